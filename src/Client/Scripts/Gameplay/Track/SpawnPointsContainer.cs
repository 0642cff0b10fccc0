namespace Client.Gameplay.Track;

/// <summary>A track's starting grid.</summary>
public sealed class SpawnPointsContainer(SceneObject playerPoint, IReadOnlyList<SceneObject> botPoints) : SceneComponent
{
    public SceneObject PlayerPoint { get; } = playerPoint;

    /// <summary>In the order in which they are used.</summary>
    public IReadOnlyList<SceneObject> BotPoints { get; } = botPoints;
}
