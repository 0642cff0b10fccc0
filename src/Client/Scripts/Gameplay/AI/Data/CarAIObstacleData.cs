namespace Client.Gameplay.AI.Data;

/// <summary>Something in sight, as it was at the scan.</summary>
/// <param name="Angle">Degrees off the sensor's forward direction.</param>
public readonly record struct CarAIObstacleData(SceneObject ObstacleObject, float Distance, float Angle)
{
    public Vector3 Position { get; } = ObstacleObject.Position;
}
