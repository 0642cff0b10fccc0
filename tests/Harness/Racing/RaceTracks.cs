using Client.Utils.Helpers;
using Content.Tracks;

namespace Harness.Racing;

/// <summary>Every track that can be raced, the test track among them.</summary>
public static class RaceTracks
{
    /// <summary>Stands for the test track, which the Maps sheet does not list.</summary>
    public const int Sandbox = 0;

    public static IReadOnlyList<(int Map, TrackPlan Plan)> All { get; } =
        [.. TrackList.ById.Select(map => (map.Key, map.Value)), (Sandbox, TrackList.Sandbox)];

    public static TrackPlan PlanOf(int map) => map == Sandbox ? TrackList.Sandbox : TrackList.ById[map];

    /// <summary>Leaves the lobby for a track, or for the test track, in a car with all four upgrades at one level.</summary>
    public static TestRace Start(TestGame game, int map, int carId = 1, int level = 1)
    {
        if (map != Sandbox)
            return TestRace.Start(game, map, carId, level);

        TestRace.GiveCar(carId, level);
        GameplayLoadHelper.LoadSandbox();
        return new TestRace(game);
    }
}
