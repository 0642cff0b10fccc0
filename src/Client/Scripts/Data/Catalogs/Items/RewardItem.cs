using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>What a shop offer grants.</summary>
public sealed class RewardItem : RewardableItem
{
    /// <summary>A label for the sheet's authors.</summary>
    public string Name { get; set; } = "";

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        Name = row.Text("name");
    }
}
