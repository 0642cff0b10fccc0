namespace Client.Gameplay.Car.Data;

/// <summary>The multipliers that a car's upgrade levels give.</summary>
public interface ICarUpgradesData
{
    float Velocity { get; }

    float Acceleration { get; }

    /// <summary>Multiplies the steering torque on the ground.</summary>
    float Mobility { get; }

    /// <summary>Multiplies all four nitro parameters.</summary>
    float Nitro { get; }
}
