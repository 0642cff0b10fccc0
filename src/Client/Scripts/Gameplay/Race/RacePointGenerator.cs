namespace Client.Gameplay.Race;

/// <summary>Marks the object under which a track's checkpoints are laid out.</summary>
public sealed class RacePointGenerator : SceneComponent;
