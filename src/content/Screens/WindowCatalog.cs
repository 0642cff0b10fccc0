using Client.Data;
using Client.UI.Windows.Core;
using Client.Utils.References;
using Content.Theme;

namespace Content.Screens;

/// <summary>Every screen of the game, and the pictures that the rules ask for by name.</summary>
public static class WindowCatalog
{
    public static void Install()
    {
        Assets.Register(() => new WindowsSettings { Items = Windows().ToDictionary(window => window.Type) });
        Assets.Register(() => new ColorReferences { Rarity = Palette.Rarity });
        Assets.Register(Sprites);
        App.Current.Resources.Register("Sprites/T_Item_Movie", () => Emblems.Movie);
        App.Current.Resources.Register("Sprites/T_Item_Coin_Gold_Star", () => Emblems.Coin);
    }

    private static WindowData[] Windows() =>
    [
        Full(WindowType.Startup, StartupScreen.Create),
        Full(WindowType.Lobby, LobbyScreen.Create),
        Full(WindowType.Upgrade, UpgradeScreen.Create),
        Full(WindowType.FortuneWheel, WheelScreen.Create),
        Full(WindowType.Hud, HudScreen.Create),
        Full(WindowType.Maps, MapsScreen.Create),

        // Too few coins inside the shop shows the shop again, on its packs tab.
        Full(WindowType.Shop, ShopScreen.Create) with { IsSingle = false },

        // Options and language are popups so that the pause window, and with it the pause, stays up beneath them.
        Popup(WindowType.Options, OptionsDialogs.Options),
        Popup(WindowType.Language, OptionsDialogs.Language),
        Popup(WindowType.Pause, RaceDialogs.Pause),
        Popup(WindowType.Result, RaceDialogs.Result),
        Popup(WindowType.Daily, DailyDialog.Create),
        Popup(WindowType.Rate, Dialogs.Rate),
        Popup(WindowType.News, PromotionDialogs.News),
        Popup(WindowType.OurGames, PromotionDialogs.OurGames),

        // These come unasked, and must be able to open over one of their own kind.
        Popup(WindowType.Modal, Dialogs.Modal) with { IsSingle = false },
        Popup(WindowType.Reward, Dialogs.Reward) with { IsSingle = false },
    ];

    private static WindowData Full(WindowType type, Func<WindowSimple> build) => new(type, new Template<WindowSimple>(build));

    private static WindowData Popup(WindowType type, Func<WindowSimple> build) => Full(type, build) with { IsPopup = true };

    private static SpriteReferences Sprites() => new()
    {
        Currencies = new() { [CurrencyType.Soft] = Emblems.Coin },
        SoftPacks = new() { [1] = Treasure.Handful, [2] = Treasure.Stack, [3] = Treasure.Bag, [4] = Treasure.Chest, [5] = Emblems.NoAds },
        NoAds = Emblems.NoAds,
    };
}
