/*
 * Puts the player's car partly through the walls of every race track and checks that the game
 * pushes it back. Course supplies the geometry for placing the car, LineDriver holds the keys, and
 * RoadTracker follows the car's position to tell whether it ended between the walls.
 */
using System.Globalization;
using Content.Tracks;
using Engine.Input;
using Harness.Racing;

namespace Tests.Tracks;

/// <summary>The walls along the road, as cars meet them in the real game.</summary>
public sealed class BarrierTests
{
    /// <summary>Units of the car's middle beyond the wall: more than half of the car is through it.</summary>
    private const float PressedIn = 0.25f;

    public static TheoryData<int> EveryTrack => [.. RaceTracks.All.Select(track => track.Map)];

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void A_car_pressed_half_through_a_wall_is_pushed_back_onto_the_road(int map)
    {
        using var game = TestGame.Launch();
        var race = RaceTracks.Start(game, map).WaitForGreen();
        var course = new Course(RaceTracks.PlanOf(map));
        var car = race.Player;
        List<string> lost = [];
        // Ten places per lap, at 1/20, 3/20 and so on up to 19/20 of its length.
        for (var distance = course.Length / 20; distance < course.Length; distance += course.Length / 10)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var section = course.At(distance);
                var heading = Rotations.About(Directions.Up, 20 * side).Turn(section.Forward);
                car.CarController.RespawnOnPosition(section.Point(side * (Course.HalfWidth + PressedIn)), Rotations.Facing(heading, section.Up));
                // A new tracker for each placing, so that an earlier escape cannot spoil the next
                // result.
                var road = new RoadTracker(course);
                for (var frame = 0; frame < 60; frame++)
                {
                    LineDriver.Hold(Key.Up, true);
                    LineDriver.Hold(side < 0 ? Key.Left : Key.Right, true);
                    game.RunFrames();
                    road.Follow(car.Owner.Position);
                }

                // Steering is released before the car is placed at the other wall, or both keys
                // would be held there; Up stays held throughout.
                LineDriver.Hold(Key.Left, false);
                LineDriver.Hold(Key.Right, false);
                // Failures are collected so that one run names every bad spot.
                if (!road.IsBetweenWalls)
                    lost.Add(string.Create(CultureInfo.InvariantCulture, $"{distance:0} on the {(side < 0 ? "left" : "right")}"));
            }
        }

        Assert.Empty(lost);
    }
}
