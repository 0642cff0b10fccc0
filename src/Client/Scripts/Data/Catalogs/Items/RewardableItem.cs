/*
 * Adds a reward to a catalog item. ItemType decides how ItemId is understood, so the two must be
 * changed together in the sheet.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

public abstract class RewardableItem : Item, IReward
{
    public ItemType ItemType { get; set; }

    public int ItemId { get; set; }

    public int ItemsCount { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        ItemType = row.Member<ItemType>("item_type");
        ItemId = row.Int("item_id");
        ItemsCount = row.Int("items_count");
    }
}
