namespace Client.Gameplay.Car.Data;

/// <summary>How a car looks in motion, and which effects it shows.</summary>
public interface ICarViewsData
{
    string NameLocalizationKey { get; }

    /// <summary>Sideways speed above which the car slides.</summary>
    float DriftStartThreshold { get; }

    /// <summary>Degrees of roll when moving fully sideways.</summary>
    float BodyTiltAngle { get; }

    /// <summary>Degrees at full steering.</summary>
    float WheelTurnAngle { get; }

    /// <summary>Steering factor in the air.</summary>
    float FlyRotationCoef { get; }

    float MinSkidSpeed { get; }

    /// <summary>Ratio of sideways to forward speed at which sliding starts.</summary>
    float SkidThreshold { get; }

    /// <summary>Deceleration above which braking skids.</summary>
    float BrakeSkidThreshold { get; }

    CarType NitroEffectCarType { get; }

    int NitroEffectId { get; }

    int TireSmokeEffectId { get; }

    int TireTraceEffectId { get; }

    int CameraWindEffectId { get; }

    /// <summary>Measured as if the car raced at scale 1.</summary>
    int SpeedForWindEffect { get; }

    /// <summary>In seconds.</summary>
    float MinTimeBetweenCollisions { get; }

    float MinCollisionForce { get; }

    float MaxCollisionForce { get; }

    float MinCollisionEffectSize { get; }

    float MaxCollisionEffectSize { get; }

    /// <summary>How far beyond the contact, away from the car's centre, the effect shows.</summary>
    float CollisionEffectDistanceMultiplier { get; }

    CarType CollisionEffectCarType { get; }

    int CollisionEffectId { get; }
}
