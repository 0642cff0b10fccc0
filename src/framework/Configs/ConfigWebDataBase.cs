using Ventrix.Core;

namespace Orvane.Configs;

/// <summary>The values that the maker may change after release. Each property's name is its key in the configuration file.</summary>
public abstract class ConfigWebDataBase
{
    public string? AspHost1 { get; set; }

    public string? AspHost2 { get; set; }

    public string? AspHost3 { get; set; }

    public string? AspHost4 { get; set; }

    /// <summary>The lowest application version that is still supported.</summary>
    public string? MinVersion { get; set; }

    public string? ShopLink { get; set; }

    /// <summary>Whether the portal's button may show.</summary>
    public bool MainPromoEnable { get; set; }

    public bool OfferWallEnable { get; set; }

    /// <summary>The game's page in its storefront; empty when there is none.</summary>
    public abstract string GetShopLink();

    public void UpdateStoreParams(Store store)
    {
        if (store is Store.GooglePlay or Store.IOS)
            MainPromoEnable = OfferWallEnable = true;
        else if (store is Store.GamePush)
            MainPromoEnable = OfferWallEnable = false;
    }
}
