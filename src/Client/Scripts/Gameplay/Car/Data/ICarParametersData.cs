namespace Client.Gameplay.Car.Data;

/// <summary>How a car drives.</summary>
public interface ICarParametersData
{
    /// <summary>Before upgrades, nitro and <see cref="GameplaySize"/>.</summary>
    float MaxSpeed { get; }

    /// <summary>Rate a second at which the velocity blends towards the throttle's.</summary>
    float Acceleration { get; }

    /// <summary>Rate a second at which a coasting or braking car blends towards standstill.</summary>
    float ReductionAcceleration { get; }

    float TurnForce { get; }

    /// <summary>Per unit of the rolling sphere's mass, on the ground.</summary>
    float Downforce { get; }

    /// <summary>The car's scale in the lobby.</summary>
    float GarageSize { get; }

    /// <summary>The car's scale in a race; it also scales speed, steering and the camera's distance.</summary>
    float GameplaySize { get; }

    float NitroAdditionalSpeed { get; }

    /// <summary>Refill a second while not burning.</summary>
    float NitroAccumulationRate { get; }

    /// <summary>Drain a second while burning.</summary>
    float NitroFlowRate { get; }

    float NitroCapacity { get; }
}
