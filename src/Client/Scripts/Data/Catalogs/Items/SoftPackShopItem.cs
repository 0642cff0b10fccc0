/*
 * Ties a pack's looks to a price and a reward. Read keeps only the ids with the price; Init then
 * replaces them with the catalog objects, which are null until that point.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>An offer of a pack.</summary>
public sealed class SoftPackShopItem : PriceableItem
{
    public int SoftPackId { get; set; }

    public int RewardId { get; set; }

    public SoftPackItem SoftPack { get; private set; } = null!;

    public RewardItem Reward { get; private set; } = null!;

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        SoftPackId = row.Int("soft_pack_id");
        RewardId = row.Int("reward_id");
    }

    public override void Init()
    {
        var catalogs = GameCatalogs.Instance;
        // Needs the SoftPacks and Rewards catalogs to hold their rows already.
        SoftPack = catalogs.SoftPacks.Items[SoftPackId];
        Reward = catalogs.Rewards.Items[RewardId];
    }
}
