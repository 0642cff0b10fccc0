using System.Globalization;
using Client.Data;
using Client.Orvane.Advertising;
using Client.Orvane.Localization;
using Client.UI;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Shop;

namespace Client.Utils.Helpers;

/// <summary>Takes every payment. Granting what was bought is left to the caller.</summary>
public static class BuyHelper
{
    /// <summary>The currency that each kind of price is paid in.</summary>
    private static readonly Dictionary<PriceType, CurrencyType> typesAssociations = new() { [PriceType.Soft] = CurrencyType.Soft };

    /// <param name="success">Runs once the price is paid, which for an advertisement is some frames later.</param>
    public static void TryBuy(IPriceable priceable, Action? success)
    {
        switch (priceable.PriceType)
        {
            case PriceType.Soft when CurrenciesHelper.TrySpend(typesAssociations[priceable.PriceType], priceable.PriceValue):
            case PriceType.RateUs:
                success?.Invoke();
                break;
            case PriceType.Soft:
                GlobalMessage.Instance.ShowForced(LocalizationController.Get("ui.not-enough-coins"));
                ShowPacks();
                break;
            case PriceType.Ads:
                AdvertisingViewer.Instance.ShowReward(success, null);
                break;
            default:
                Log.Error($"[BuyHelper::Buy] Handler for type {priceable.PriceType} not defined!");
                break;
        }
    }

    public static string GetPriceText(IPriceable priceable) => priceable.PriceType switch
    {
        PriceType.Soft => string.Create(
            CultureInfo.InvariantCulture, $"{priceable.PriceValue} {TextAtlasHelper.GetCurrencyIcon(typesAssociations[PriceType.Soft])}"),
        PriceType.Ads => $"{TextAtlasHelper.Ads} {LocalizationController.Get("ui.free")}",
        PriceType.RateUs => LocalizationController.Get("ui.rateUs"),
        _ => "",
    };

    /// <summary>
    /// A shop already showing moves to its packs: another one over it would only give the player one more window to go back from.
    /// </summary>
    private static void ShowPacks()
    {
        if (WindowsController.Instance.CurrentWindow is ShopWindow shop)
            shop.Switch(ShopTabType.SoftPacks);
        else
            WindowsController.Instance.Show(WindowType.Shop, new ShopParameters(ShopTabType.SoftPacks));
    }
}
