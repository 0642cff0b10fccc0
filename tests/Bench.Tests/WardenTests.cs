using Bench.Reliability.Escaping;
using Client.Gameplay.Car;
using Client.Utils;
using Content.Tracks;
using Harness.Racing;

namespace Tests;

/// <summary>The escape bench's watch over the cars, against cars that the test itself puts where no driving can.</summary>
public sealed class WardenTests
{
    public enum Move
    {
        None,
        DroppedThroughTheRoad,
        HalfThroughAWall,
        CarriedAlongTheRoad,
        RespawnedUnasked,
        RespawnedAsked,
    }

    [Theory]
    [InlineData(Move.None)]
    [InlineData(Move.DroppedThroughTheRoad, "car 1 out at", "car 1 fell into the volume under the track")]
    [InlineData(Move.HalfThroughAWall, "car 0 0.")]
    [InlineData(Move.CarriedAlongTheRoad, "car 1 leapt")]
    [InlineData(Move.RespawnedUnasked, "car 0 leapt 4.")]
    [InlineData(Move.RespawnedAsked)]
    public void Sees_every_car_put_where_the_race_did_not_ask(Move move, params string[] escapes)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, mapId: 1).WaitForGreen();
        var course = new Course(TrackList.Coast);
        var (player, bot) = (race.Player, race.Bots.First());
        var halfway = course.At(course.Length / 2);

        // Off the middle of the road, where a respawn would not leave it, and settled there before the watch begins.
        Place(player, halfway.PoseAt(4, 0.2f));
        game.RunSeconds(1);
        if (move == Move.DroppedThroughTheRoad)
            Place(bot, halfway.PoseAt(-3, -3));
        else if (move == Move.HalfThroughAWall)
        {
            // The middle inside the wall's face and the nose, turned at it, through.
            var beside = halfway.PoseAt(Course.HalfWidth - 0.2f, 0.2f);
            var nose = Quaternion.CreateFromAxisAngle(Directions.Up, MathF.PI / 4);
            Place(player, beside with { Rotation = Quaternion.Concatenate(nose, beside.Rotation) });
        }

        using var warden = new Warden(course, race);
        switch (move)
        {
            case Move.CarriedAlongTheRoad:
                Place(bot, course.At(30).PoseAt(0, 0.2f));
                break;
            case Move.RespawnedUnasked or Move.RespawnedAsked:
                if (move == Move.RespawnedAsked)
                    warden.ExpectRespawn(player);
                player.Owner.Get<CarRespawnController>().RespawnAlongSpline();
                break;
        }

        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames();
            warden.Look(Clock.FrameTime);
        }

        // Once for each time, however long the car stays out.
        Assert.Equal(escapes.Length, warden.Escapes.Count);
        Assert.All(escapes.Zip(warden.Escapes), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));
    }

    private static void Place(CarRoot car, Pose pose) => car.CarController.RespawnOnPosition(pose.Position, pose.Rotation);

    /// <summary>A pause that holds the race counts nothing; a car moved in one counts once, however long the pause goes on.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Counts_each_car_that_a_pause_did_not_hold(bool isMovedWhilePaused, int changes)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, mapId: 1).WaitForGreen();
        var course = new Course(TrackList.Coast);
        game.RunSeconds(1);
        using var warden = new Warden(course, race);

        PauseController.Pause();
        for (var frame = 0; frame < 120; frame++)
        {
            if (isMovedWhilePaused && frame is 30 or 60)
                Place(race.Bots.First(), course.At(course.Length / 2 + frame).PoseAt(0, 0.2f));
            game.RunFrames();
            warden.Look(Clock.FrameTime);
        }

        Assert.Equal(changes, warden.PausedChanges);
    }
}
