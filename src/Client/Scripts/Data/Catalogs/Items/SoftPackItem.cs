/*
 * Holds how a pack is presented; its price and reward belong to the SoftPackShopItem that points
 * to it. The two flags are independent, so both may be set.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>A pack's looks. Its id also picks its picture.</summary>
public sealed class SoftPackItem : Item
{
    public string NameLocalizationKey { get; set; } = "";

    public bool Recommended { get; set; }

    public bool Popular { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        NameLocalizationKey = row.Text("name_localization_key");
        Recommended = row.Bool("recommended");
        Popular = row.Bool("popular");
    }
}
