using System.CommandLine;
using System.Globalization;
using Bench.Reliability.Escaping;
using Content.Tracks;
using Engine.Cameras;
using Harness;
using Harness.Racing;

namespace Bench.Sightlines;

/// <summary>
/// Laps on every track driven cleanly, along the walls and into the rivals: how many frames show scenery between the
/// chase camera and the player's car, or hold it within the camera's near distance, and how many find the camera lifted
/// well above its height over the car, as a camera pushed up a wall's face and looking down over it is.
/// </summary>
internal static class CameraView
{
    /// <summary>Of a lap at top speed: riding the walls and pushing are slower.</summary>
    private const float LapTime = 1.25f;

    /// <summary>How far above its set height over the car the camera may stand before it counts as lifted.</summary>
    private const float HighestShare = 1.4f;

    /// <summary>The smallest car and the largest: the camera's offsets grow with the car.</summary>
    private static readonly int[] Cars = [1, 8];

    private enum Style
    {
        Clean,
        WallRiding,
        PushingRivals,
    }

    public static Command Command()
    {
        var laps = new Option<int>("--laps") { Description = "How many laps to drive in each style in each car on each track.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The first lap's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("camera", "Drives every track cleanly, along the walls and into the rivals, and counts the frames whose view of the car is blocked or whose camera is lifted.")
        {
            laps,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(laps), given.GetValue(seed)));
        return command;
    }

    private static void Run(int laps, int seed)
    {
        var (frames, blocked, raised) = (0, 0, 0);
        var (worstTrack, worstShare) = ("none", 0.0);
        foreach (var (map, plan) in RaceTracks.All)
        {
            var (trackFrames, trackBlocked) = (0, 0);
            foreach (var (style, car) in Enum.GetValues<Style>().SelectMany(style => Cars.Select(car => (style, car))))
            {
                for (var lap = 0; lap < laps; lap++)
                {
                    var (driven, seen, lifted) = Drive(map, plan, car, style, seed++);
                    (trackFrames, trackBlocked, raised) = (trackFrames + driven, trackBlocked + seen, raised + lifted);
                    Console.WriteLine(
                        $"{plan.SceneName}, car {car}, {style}: frames={driven} blocked_frames={Share(seen, driven)} "
                        + $"raised_frames={Share(lifted, driven)}");
                }
            }

            (frames, blocked) = (frames + trackFrames, blocked + trackBlocked);
            var share = (double)trackBlocked / Math.Max(trackFrames, 1);
            if (trackBlocked > 0 && share > worstShare)
                (worstTrack, worstShare) = (plan.SceneName, share);
        }

        Console.WriteLine(
            $"frames={frames} blocked_frames={Share(blocked, frames)} raised_frames={Share(raised, frames)} worst_track={worstTrack}");
    }

    private static string Share(int count, int of) => string.Create(CultureInfo.InvariantCulture, $"{100.0 * count / Math.Max(of, 1):0.00}%");

    /// <returns>The frames driven, those of them in which scenery blocked the view, and those that found the camera lifted.</returns>
    private static (int Frames, int Blocked, int Raised) Drive(int map, TrackPlan plan, int car, Style style, int seed)
    {
        using var game = TestGame.Launch(seed: seed);
        var race = RaceTracks.Start(game, map, car).WaitForGreen();
        Action pressKeys = style == Style.PushingRivals
            ? new HostileDriver(race.Player, [.. race.Bots], new Course(plan), Hostility.PushingRivals, new Random(seed)).PressKeys
            : new ScriptedDriver(race.Player, race.Line, style == Style.Clean ? DrivingStyle.Clean : DrivingStyle.WallRiding).PressKeys;

        var target = race.Player.CameraPoint;
        var scenery = new SceneryTriangles();
        var lens = App.Current.Stage.FindAll<CameraDirector>().Single().Owner;
        var nearReach = NearReach(lens.Get<Camera>());
        var highest = HighestShare * App.Current.Stage.FindAll<Tether>().Single().Offset.Y;

        var (frames, blocked, raised) = (0, 0, 0);
        for (var end = Clock.GameTime + LapTime * race.ExpectedSeconds / race.Rules.Data.LapsCount; Clock.GameTime < end; frames++)
        {
            pressKeys();
            game.RunFrames();
            if (scenery.Crosses(target.Position, lens.Position) || scenery.Within(lens.Position, nearReach))
                blocked++;
            if (lens.Position.Y - target.Position.Y > highest)
                raised++;
        }

        return (frames, blocked, raised);
    }

    /// <summary>World units from the lens to the corners of what it shows nearest.</summary>
    private static float NearReach(Camera camera)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return Camera.Near * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + Camera.Aspect * Camera.Aspect));
    }
}
