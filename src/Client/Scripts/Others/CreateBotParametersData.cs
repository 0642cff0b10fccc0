using Client.Gameplay.Car.Data;
using Engine.Splines;

namespace Client.Others;

/// <summary>What a race scene decides about one computer car.</summary>
public sealed class CreateBotParametersData
{
    public required ICarUpgradesLevelsData CarUpgradesLevels { get; init; }

    public required ICarParametersData CarParameters { get; init; }

    public required SceneObject SpawnPoint { get; init; }

    public required SplineHolder TargetSpline { get; init; }
}
