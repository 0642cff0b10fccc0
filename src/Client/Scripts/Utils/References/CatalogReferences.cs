/*
 * Keeps one catalog sheet per storefront and picks the one for a given store.
 */
using Client.Orvane.CatalogStorage;
using Client.Utils.Attributes;
using Client.Utils.Singletons;
using Ventrix.Core;

namespace Client.Utils.References;

/// <summary>The storefronts' sheets.</summary>
[Asset("Assets/Resources/References/CatalogReferences.asset")]
public sealed class CatalogReferences : SingletonAsset<CatalogReferences>
{
    public CatalogTable? GooglePlay { get; init; }

    public CatalogTable? IOS { get; init; }

    public CatalogTable? FimboTry { get; init; }

    public CatalogTable? GamePush { get; init; }

    /// <summary>
    /// Null both for a store without a branch and for one whose sheet is unset, so callers must
    /// allow for it.
    /// </summary>
    public CatalogTable? GetTable(Store store) => store switch
    {
        Store.GooglePlay => GooglePlay,
        Store.IOS => IOS,
        Store.FimboTry => FimboTry,
        _ => null,
    };
}
