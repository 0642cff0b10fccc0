using Client.Gameplay.Track;
using Engine.Splines;

namespace Tests.Gameplay;

public sealed class RoadFollowerTests
{
    /// <summary>A lap up one straight along +z and back down another, 12 units to the right of it.</summary>
    private static readonly Knot[] Hairpin =
    [
        new(new(0, 0, 0), Directions.Up), new(new(0, 0, 50), Directions.Up), new(new(0, 0, 100), Directions.Up),
        new(new(6, 0, 108), Directions.Up), new(new(12, 0, 100), Directions.Up), new(new(12, 0, 50), Directions.Up),
        new(new(12, 0, 0), Directions.Up), new(new(6, 0, -8), Directions.Up),
    ];

    [Fact]
    public void It_keeps_to_the_stretch_it_follows_past_one_close_by_and_finds_a_point_that_jumped_anew()
    {
        using var app = new TestApp();
        var road = new RoadFollower(app.Add(new SplineHolder(new Spline(Hairpin, isClosed: true))));

        // Drifting over to the right-hand edge of the way up, where the middle of the way down is nearer.
        var forward = Vector3.Zero;
        for (var z = 10f; z <= 60; z += 1)
            forward = road.ForwardAt(new Vector3(MathF.Min(7, (z - 10) / 4), 0, z));
        Assert.True(forward.Z > 0.99f, $"the way up ran along {forward}");

        var respawned = road.ForwardAt(new Vector3(12, 0, 50));
        Assert.True(respawned.Z < -0.99f, $"the way down ran along {respawned}");
    }
}
