using System.CommandLine;
using System.Diagnostics;
using Content.Tracks;
using Harness.Racing;

namespace Bench.Speed;

/// <summary>The real window, uncapped, through the start of a race on each track; every figure is the worst track's.</summary>
internal static class Frames
{
    private const int MostFramesPerSecond = 10_000;

    public static Command Command()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long each race is driven.", DefaultValueFactory = _ => 10 };
        var command = new Command("frames", "Times the frames of a race, and counts their garbage and the memory in use.") { seconds };
        command.SetAction(given => Run(given.GetValue(seconds)));
        return command;
    }

    private static void Run(int seconds)
    {
        using var game = new WindowedGame();
        var tracks = TrackList.ById.Keys.Select(map => Race(game, map, seconds)).ToList();
        var worst = new Figures(tracks.Min(track => track.Fps), tracks.Max(track => track.P99), tracks.Max(track => track.Bytes));
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{worst} peak_rss_mib={process.PeakWorkingSet64 >> 20}");
    }

    private static Figures Race(WindowedGame game, int map, int seconds)
    {
        game.AskForTrack(map);
        var driver = new ScriptedDriver(game.RunToGreenLight(), TestRace.FindLine(), DrivingStyle.CleanWithNitro);
        var milliseconds = new List<double>(seconds * MostFramesPerSecond);
        var (allocated, end, driven) = (GC.GetTotalAllocatedBytes(precise: true), Clock.RealTime + seconds, Clock.GameTime);
        while (Clock.RealTime < end)
        {
            // The driver counts in physics steps, however fast the frames come.
            for (; driven <= Clock.GameTime; driven += Clock.StepTime)
                driver.PressKeys();

            var start = Stopwatch.GetTimestamp();
            game.RunFrame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / milliseconds.Count;
        var figures = new Figures(1000 / milliseconds.Percentile(50), milliseconds.Percentile(99), bytes);
        Console.WriteLine($"map {map}: {figures}");
        return figures;
    }

    private sealed record Figures(double Fps, double P99, long Bytes)
    {
        public override string ToString() => FormattableString.Invariant($"fps={Fps:0} p99_ms={P99:0.0} alloc_bytes_per_frame={Bytes}");
    }
}
