namespace Client.Gameplay.AI.Data;

/// <summary>How the computer drives.</summary>
public interface ICarAISettingsData
{
    /// <summary>How fast the driver's target runs ahead, in whole tracks a second.</summary>
    float Speed { get; }

    /// <summary>The target moves on while the car is nearer than this.</summary>
    float MinDistance { get; }

    float DistanceToOvertaking { get; }

    /// <summary>Degrees off the nose within which an obstacle is overtaken.</summary>
    float AngleToOvertaking { get; }

    /// <summary>An obstacle nearer than this, and not overtaken, makes the driver back off.</summary>
    float DistanceToObstacleOnStuck { get; }
}
