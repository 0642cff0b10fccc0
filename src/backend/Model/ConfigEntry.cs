using Ventrix.Core;

namespace Backend.Model;

/// <param name="ShopLinks">A storefront without one makes the game use its built-in page.</param>
internal sealed record ConfigEntry(string MinVersion, bool MainPromoEnable, bool OfferWallEnable, Dictionary<Store, string> ShopLinks)
{
    /// <summary>A storefront's configuration file, which names this one server as all four hosts.</summary>
    public object For(Store store, string serverRoot) => new
    {
        AspHost1 = serverRoot,
        AspHost2 = serverRoot,
        AspHost3 = serverRoot,
        AspHost4 = serverRoot,
        MinVersion,
        ShopLink = ShopLinks.GetValueOrDefault(store, ""),
        MainPromoEnable,
        OfferWallEnable,
    };
}
