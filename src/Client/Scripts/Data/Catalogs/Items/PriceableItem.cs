/*
 * Adds a price to a catalog item; a subclass that overrides Read must call base.Read, or the price
 * stays unset.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

public abstract class PriceableItem : Item, IPriceable
{
    public PriceType PriceType { get; set; }

    public int PriceValue { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        PriceType = row.Member<PriceType>("price_type");
        PriceValue = row.Int("price_value");
    }
}
