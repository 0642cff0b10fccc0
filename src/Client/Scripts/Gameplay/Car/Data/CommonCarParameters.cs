/*
 * Holds driving parameters as plain settable values, filled one by one or copied from another
 * source.
 */
namespace Client.Gameplay.Car.Data;

/// <summary>Driving parameters that belong to no catalog row.</summary>
public class CommonCarParameters : ICarParametersData
{
    /// <summary>
    /// Leaves each value at 0 until it is set. MaxSpeed in particular needs a value before a car
    /// uses it, as the engine sound and the skid estimate divide by it.
    /// </summary>
    public CommonCarParameters() { }

    /// <summary>
    /// Copies the numbers, so later changes to the source do not show here. A member added to the
    /// interface must be copied here too, or it stays 0 in the copy.
    /// </summary>
    public CommonCarParameters(ICarParametersData source)
    {
        MaxSpeed = source.MaxSpeed;
        Acceleration = source.Acceleration;
        ReductionAcceleration = source.ReductionAcceleration;
        TurnForce = source.TurnForce;
        Downforce = source.Downforce;
        GarageSize = source.GarageSize;
        GameplaySize = source.GameplaySize;
        NitroAdditionalSpeed = source.NitroAdditionalSpeed;
        NitroAccumulationRate = source.NitroAccumulationRate;
        NitroFlowRate = source.NitroFlowRate;
        NitroCapacity = source.NitroCapacity;
    }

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
}
