namespace Client.Gameplay.AI.Data;

/// <summary>Settings that a driver template carries in place of the catalog's.</summary>
public class SerializableCarAISettingsData : ICarAISettingsData
{
    public float Speed { get; set; }

    public float MinDistance { get; set; }

    public float DistanceToOvertaking { get; set; }

    public float AngleToOvertaking { get; set; }

    public float DistanceToObstacleOnStuck { get; set; }
}
