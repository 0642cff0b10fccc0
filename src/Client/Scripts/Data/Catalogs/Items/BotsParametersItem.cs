using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>One computer car's pace.</summary>
public sealed class BotsParametersItem : Item
{
    /// <summary>Of the top speed and acceleration of the player's car.</summary>
    public float Multiplier { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        Multiplier = row.Float("multiplier");
    }
}
