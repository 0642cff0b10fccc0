namespace Client.Gameplay.Race.Data;

/// <param name="PointId">From 1, in driving order.</param>
public sealed record RacePointData(IRacePoint Point, int PointId);
