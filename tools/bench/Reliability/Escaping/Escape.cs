using System.CommandLine;
using System.Globalization;
using Client.Gameplay.Car;
using Content.Tracks;
using Harness;
using Harness.Racing;

namespace Bench.Reliability.Escaping;

/// <summary>
/// Laps of hostile driving on every track, in the slowest and the fastest car at the lowest and highest upgrade level,
/// with five computer cars about; counts the times that a car falls into the volume under the track, is moved further than
/// it can drive without having asked for a respawn, or has its body through a wall or off the road. The closing line also
/// gives how far, in world units, any part of a body was pressed into a wall, and how many times a car was moved, or changed
/// its speed, nitro store or progress, while the race stood paused.
/// </summary>
internal static class Escape
{
    /// <summary>Of a lap at top speed: hostile driving is slower.</summary>
    private const float LapTime = 1.25f;

    /// <summary>Seconds of the shortest and the longest frame, and how often a frame stalls.</summary>
    private const double ShortestFrame = 1 / 144.0, LongestFrame = 1 / 15.0, StallChance = 0.002, Stall = 0.25;

    private static readonly int[] Cars = [1, 8], Levels = [1, 5];

    public static Command Command()
    {
        var laps = new Option<int>("--laps") { Description = "How many laps to drive, each in a fresh race.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { Description = "The first lap's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command(
            "escape",
            "Drives into the walls and the rivals, at random, in reverse, backwards round the lap, crooked over jumps, braking and "
                + "pausing, and counts the cars that get out.")
        {
            laps,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(laps), given.GetValue(seed)).Print());
        return command;
    }

    public static Verdict Run(int laps, int seed)
    {
        var tracks = RaceTracks.All;
        var styles = Enum.GetValues<Hostility>();
        List<string> faults = [];
        var (deepest, pausedChanges) = (0f, 0);
        var escapesByTrack = tracks.ToDictionary(track => track.Plan.SceneName, _ => 0);
        for (var lap = 0; lap < laps; lap++)
        {
            // Every style on every track within as many laps as there are pairs, and on every track within a few.
            var style = styles[lap % styles.Length];
            var (map, plan) = tracks[(lap + lap / styles.Length) % tracks.Count];
            var combination = lap / tracks.Count / styles.Length;
            var (car, level) = (Cars[combination % Cars.Length], Levels[combination / Cars.Length % Levels.Length]);

            var (escapes, depth, changed) = Drive(map, plan, car, level, style, seed + lap);
            (deepest, pausedChanges) = (MathF.Max(deepest, depth), pausedChanges + changed);
            escapesByTrack[plan.SceneName] += escapes.Count;
            faults.AddRange(escapes.Select(escape => $"{plan.SceneName}, car {car}, level {level}, {style}, seed {seed + lap}: {escape}"));
        }

        var worst = escapesByTrack.MaxBy(track => track.Value);
        var worstTrack = worst.Value > 0 ? worst.Key : "none";
        return new Verdict(string.Create(CultureInfo.InvariantCulture,
            $"laps={laps} escapes={faults.Count} worst_track={worstTrack} deepest_in_wall={deepest:0.00} paused_changes={pausedChanges}"), faults);
    }

    /// <returns>What got out, how far in world units any part of a body was pressed into a wall, and the changes while paused.</returns>
    private static (List<string> Escapes, float Deepest, int PausedChanges) Drive(int map, TrackPlan plan, int car, int level, Hostility style, int seed)
    {
        using var game = TestGame.Launch(seed: seed);
        var race = RaceTracks.Start(game, map, car, level).WaitForGreen();
        var course = new Course(plan);
        var chance = new Random(seed);
        if (style is Hostility.RandomSteering or Hostility.Reversing)
            PlaceAlongTheLap(race.Player, course, chance);

        var driver = new HostileDriver(race.Player, [.. race.Bots], course, style, new Random(seed));
        using var warden = new Warden(course, race);
        var seconds = LapTime * race.ExpectedSeconds / race.Rules.Data.LapsCount;
        for (var end = Clock.GameTime + seconds; Clock.GameTime < end;)
        {
            driver.PressKeys();
            if (driver.AsksRespawn)
                warden.ExpectRespawn(race.Player);
            game.Time.Advance(FrameTime(chance));
            game.App.RunFrame();
            warden.Look(Clock.FrameTime);
        }

        return (warden.Escapes, warden.Deepest, warden.PausedChanges);
    }

    /// <summary>Anywhere round the lap, so that the styles that wander reach all of it; the race is not watched before.</summary>
    private static void PlaceAlongTheLap(CarRoot car, Course course, Random chance)
    {
        var pose = course.At(chance.NextSingle() * course.Length).PoseAt(chance.Between(-4, 4), 0.2f);
        car.CarController.RespawnOnPosition(pose.Position, pose.Rotation);
    }

    /// <summary>As uneven as a busy machine makes them, so that a frame may hold no step of physics or several.</summary>
    private static TimeSpan FrameTime(Random chance) => TimeSpan.FromSeconds(
        chance.NextDouble() < StallChance ? Stall : ShortestFrame + (LongestFrame - ShortestFrame) * chance.NextDouble());
}
