using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>A car's multipliers at one level, and the price of raising one stat to it.</summary>
public sealed class CarUpgradesItem : PriceableItem
{
    public int CarId { get; set; }

    public int Level { get; set; }

    public float Velocity { get; set; }

    public float Acceleration { get; set; }

    public float Mobility { get; set; }

    public float Nitro { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        CarId = row.Int("car_id");
        Level = row.Int("level");
        Velocity = row.Float("velocity");
        Acceleration = row.Float("acceleration");
        Mobility = row.Float("mobility");
        Nitro = row.Float("nitro");
    }
}
