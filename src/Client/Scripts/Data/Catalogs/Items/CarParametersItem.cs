/*
 * Carries one car's base driving figures from a catalog row to the code that reads them through
 * ICarParametersData. Read fills the object one column at a time, once the base item has read its
 * own part. Until Read has run, each figure is 0. Nothing here checks or scales a value, so a
 * number from the sheet reaches its readers as it stands.
 */
using Client.Gameplay.Car.Data;
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

public sealed class CarParametersItem : Item, ICarParametersData
{
    public float MaxSpeed { get; set; }

    public float Acceleration { get; set; }

    public float ReductionAcceleration { get; set; }

    public float TurnForce { get; set; }

    public float Downforce { get; set; }

    public float GarageSize { get; set; }

    public float GameplaySize { get; set; }

    public float NitroAdditionalSpeed { get; set; }

    public float NitroAccumulationRate { get; set; }

    public float NitroFlowRate { get; set; }

    public float NitroCapacity { get; set; }

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        MaxSpeed = row.Float("max_speed");
        Acceleration = row.Float("acceleration");
        ReductionAcceleration = row.Float("reduction_acceleration");
        TurnForce = row.Float("turn_force");
        Downforce = row.Float("downforce");
        GarageSize = row.Float("garage_size");
        GameplaySize = row.Float("gameplay_size");
        NitroAdditionalSpeed = row.Float("nitro_additional_speed");
        NitroAccumulationRate = row.Float("nitro_accumulation_rate");
        NitroFlowRate = row.Float("nitro_flow_rate");
        NitroCapacity = row.Float("nitro_capacity");
    }
}
