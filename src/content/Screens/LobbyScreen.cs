/*
 * Builds the lobby: a top bar, menu buttons on the left, promotions on the right, and the car list
 * with the upgrade and race buttons along the bottom. Create passes LobbyWindow the controls it
 * handles itself. The shop, daily and wheel buttons are not among them, as each carries a
 * component of its own that is given the button and, where there is one, its badge.
 */
using Client.Others.Notification;
using Client.UI;
using Client.UI.Windows.View.Daily;
using Client.UI.Windows.View.FortuneWheel;
using Client.UI.Windows.View.Lobby;
using Client.UI.Windows.View.Shop;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class LobbyScreen
{
    public static LobbyWindow Create()
    {
        var options = Ui.IconButton("Options", Icons.Gear);
        var upgrade = Ui.Button(ButtonKind.Secondary, Icons.Upgrade, Texts.Upgrade).Sized(262, 60).At(Anchor.BottomRight, Ui.Margin, 136);
        var play = Ui.RaceButton();
        var sandbox = Ui.Button(Texts.Sandbox).Sized(236, 48);
        var (portal, news, games) = (PromotionButtons.Portal(), PromotionButtons.News(), PromotionButtons.OurGames());
        var fps = Ui.FrameCounter().At(Anchor.Top, y: 12);
        // The row starts empty. The right inset of 360 keeps the list clear of the corner where
        // the upgrade button stands, 262 wide.
        var cars = Ui.Scroller(Ui.Row().Spaced(2)).Across(Anchor.Bottom, 124, y: 18, left: Ui.Margin, right: 360);
        // The selector gets a template and not finished cards, so it can make as many as there are
        // cars to show.
        var selector = cars.With(new LobbyCarSelector(cars, new Template<LobbyItemView>(CarCard)));

        return Ui.Screen(
                backdrop: null,
                Ui.TopBar(Ui.Logo(38), Ui.CoinCounter(), options),
                Ui.Column(Shop(), Daily(), Wheel(), sandbox).At(Anchor.TopLeft, Ui.Margin, 124),
                Ui.Column(portal, news, games).At(Anchor.TopRight, Ui.Margin, 124),
                cars,
                upgrade,
                play,
                fps)
            .With(new LobbyWindow(fps.Owner, play, sandbox, options, upgrade, portal, news, games, selector));
    }

    private static ShopButton Shop()
    {
        var button = Ui.MenuButton(Emblems.Shop, Texts.Shop);
        return button.With(new ShopButton(button));
    }

    /// <summary>
    /// The badge is both a child of the button and an argument of the component, which can then
    /// switch it without searching for it.
    /// </summary>
    private static DailyButton Daily()
    {
        var badge = Ui.Badge(NotificationObserver.ViewType.Attention);
        var button = Ui.MenuButton(Emblems.Gift, Texts.Daily).Holding(badge);
        return button.With(new DailyButton(badge, button));
    }

    private static FortuneWheelButton Wheel()
    {
        // Unlike the daily badge, which only calls for attention, this one is of the kind that
        // shows a quantity.
        var badge = Ui.Badge(NotificationObserver.ViewType.Quantity);
        var button = Ui.MenuButton(Emblems.Wheel, Texts.Wheel).Holding(badge);
        return button.With(new FortuneWheelButton(badge, button));
    }

    /// <summary>
    /// Makes one blank card: the icon has no sprite and no car is named, so LobbyItemView has to
    /// fill it in. The wash and the segments go to RarityView together, as both show the rarity.
    /// </summary>
    private static LobbyItemView CarCard()
    {
        var wash = Ui.Image(Plates.Wash).Filling();
        var car = Ui.Icon(null).Filling(14, 2, 10, 16);
        var rarity = Ui.Segments(like: wash).Sized(104, 8).At(Anchor.BottomLeft, 22, 10);
        var selected = Ui.Highlight(Plates.Selection);
        var click = Ui.Choice(Plates.Plain, wash, selected, car, rarity).Sized(172, 112);
        return click.With(new LobbyItemView(click, car, selected, new RarityView(wash, rarity)));
    }
}
