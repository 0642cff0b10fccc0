using Client.Data;

namespace Client.Utils.Helpers;

/// <summary>The rich-text tags of the icons that stand inside labels.</summary>
public static class TextAtlasHelper
{
    public static string Ads { get; } = Tag("T_Item_Movie");

    public static string Soft { get; } = Tag("T_Item_Coin_Gold_Star");

    public static string GetCurrencyIcon(CurrencyType currency) => currency == CurrencyType.Soft ? Soft : "";

    private static string Tag(string spriteName) => $"<sprite name=\"{spriteName}\" color=#FFFFFF>";
}
