/*
 * Holds the icons for currencies, coin packs and ad removal; RewardsHelper reads the first and
 * last, and accepts a missing one.
 */
using Client.Data;
using Client.Utils.Attributes;
using Client.Utils.Singletons;

namespace Client.Utils.References;

[Asset("Assets/Resources/References/SpriteReferences.asset")]
public sealed class SpriteReferences : SingletonAsset<SpriteReferences>
{
    public Dictionary<CurrencyType, Sprite> Currencies { get; init; } = [];

    public Dictionary<int, Sprite> SoftPacks { get; init; } = [];

    public Sprite? NoAds { get; init; }
}
