/*
 * Drives a scripted car to fixed moments of a race on each track, saves a picture at each, then
 * redraws that moment many times to time it. Run enumerates Shoot, which yields one timing per
 * place, and averages them into the closing line. One window and one manual clock serve all the
 * tracks: the clock moves a step with each driven frame and stays put while Time is measuring.
 */
using System.CommandLine;
using System.Diagnostics;
using Content.Tracks;
using Desktop;
using Harness.Racing;
using Microsoft.Extensions.Time.Testing;

namespace Bench.Speed;

/// <summary>
/// Pictures of each track from the same places every time: the clock moves a physics step a frame, so the seeded race repeats
/// exactly. At each place the same picture is drawn again and again to time the drawing alone.
/// </summary>
internal static class Shots
{
    /// <summary>
    /// Game seconds since the green light. They must ascend, because Shoot drives on from one place
    /// to the next and cannot go back.
    /// </summary>
    private static readonly int[] Seconds = [2, 6, 12];

    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var frames = new Option<int>("--frames") { Description = "How often each picture is drawn to time it.", DefaultValueFactory = _ => 200 };
        var map = new Option<int?>("--map") { Description = "Only this track." };
        var style = new Option<DrivingStyle>("--style")
        {
            Description = "How the car is driven to the places.",
            DefaultValueFactory = _ => DrivingStyle.CleanWithNitro,
        };
        var command = new Command("shots", "Takes pictures of each track from fixed places, and times the drawing of each.")
        {
            folder, frames, map, style,
        };
        // The option is required, so parsing fails before this action could see a missing folder.
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(frames), given.GetValue(map), given.GetValue(style)));
        return command;
    }

    private static void Run(DirectoryInfo folder, int frames, int? onlyMap, DrivingStyle style)
    {
        folder.Create();
        // The starting moment is fixed as well as the step, so anything the game takes from this
        // clock is the same in each run.
        using var game = new WindowedGame(new FakeTimeProvider(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero)));
        var maps = TrackList.ById.Keys.Where(map => onlyMap is null || map == onlyMap);
        // Shoot is lazy, and this ToList drives it: one track is finished before the next is asked
        // for, as the shared window needs.
        var places = maps.SelectMany(map => Shoot(game, map, folder, frames, style)).ToList();
        // Each place is already a mean over the same number of frames, so adding them up and
        // dividing by the number of places weighs them equally.
        var mean = places.Aggregate((first, second) => (first.Cost + second.Cost, first.Cpu + second.Cpu, first.GameCpu + second.GameCpu));
        Console.WriteLine(Describe(mean.Cost / places.Count, mean.Cpu / places.Count, mean.GameCpu / places.Count));
    }

    private static IEnumerable<(FrameCost Cost, double Cpu, double GameCpu)> Shoot(
        WindowedGame game, int map, DirectoryInfo folder, int frames, DrivingStyle style)
    {
        game.AskForTrack(map);
        var driver = new ScriptedDriver(game.RunToGreenLight(), TestRace.FindLine(), style);
        var start = Clock.GameTime;
        foreach (var second in Seconds)
        {
            // One press a frame is enough here, since each frame moves the clock by exactly one
            // physics step.
            while (Clock.GameTime - start < second)
            {
                driver.PressKeys();
                game.RunFrame();
            }

            var name = $"map{map}-{second:00}s.png";
            // The picture is taken before the timing, from the last driven frame. Track 3 at 2
            // seconds becomes map3-02s.png, and a later run into the same folder replaces it.
            File.WriteAllBytes(Path.Combine(folder.FullName, name), game.Capture().EncodePng());
            yield return Time(game, frames, $"map {map} at {second} s");
        }
    }

    /// <summary>The same picture drawn again: the game runs, but its clock stands still.</summary>
    /// <returns>The mean frame, and the processor time that all threads and the game's own thread took for it, in milliseconds.</returns>
    private static (FrameCost Cost, double Cpu, double GameCpu) Time(WindowedGame game, int frames, string place)
    {
        using var process = Process.GetCurrentProcess();
        // Both processor times are read just before the loop and again just after it, on the
        // thread that runs the frames; the thread's reading would mean nothing if the loop ran
        // elsewhere.
        var (cost, busy, gameBusy) = (default(FrameCost), process.TotalProcessorTime, ThreadTime.OfThisThread());
        for (var frame = 0; frame < frames; frame++)
        {
            game.RunFrame(isClockStill: true);
            cost += game.LastFrameCost;
        }

        // A Process object may hold on to what it has read, so it is refreshed before the second
        // reading.
        process.Refresh();
        // This counts all threads, so it can exceed the frame's real time: 2,000 ms over 200
        // frames is 10 ms each.
        var cpu = (process.TotalProcessorTime - busy).TotalMilliseconds / frames;
        var gameCpu = (ThreadTime.OfThisThread() - gameBusy).TotalMilliseconds / frames;
        cost /= frames;
        Console.WriteLine($"{place}: {Describe(cost, cpu, gameCpu)}");
        return (cost, cpu, gameCpu);
    }

    /// <summary>
    /// Serves both the line for each place and the closing mean, which keeps their keys alike.
    /// </summary>
    private static string Describe(FrameCost cost, double cpu, double gameCpu) => FormattableString.Invariant(
        $"listing_ms={cost.Listing:0.00} gl_calls_ms={cost.Submission:0.00} driver_ms={cost.Presentation:0.00} drawn_ms={cost.Total:0.00} cpu_ms={cpu:0.0} game_thread_ms={gameCpu:0.00}");
}
