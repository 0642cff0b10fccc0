/*
 * Races through each track in one uncapped window for a span of real time, and reports frame rate,
 * slow frames, allocation and peak memory. Race measures one track and returns its Figures; Run
 * then picks the slowest track for the breakdown and joins the worst of each figure into the
 * closing line. The tracks share one WindowedGame, so they run strictly in turn.
 */
using System.CommandLine;
using System.Diagnostics;
using Content.Tracks;
using Desktop;
using Harness.Racing;

namespace Bench.Speed;

/// <summary>The real window, uncapped, through the start of a race on each track; every figure is the worst track's.</summary>
internal static class Frames
{
    /// <summary>
    /// This only sizes the list of samples and caps nothing: 10 seconds reserve 100,000 entries, so
    /// that the list need not grow, and so allocate, while garbage is being counted.
    /// </summary>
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
        // ToList matters: the results are read four times below, and a lazy query would race every
        // track again each time.
        var tracks = TrackList.ById.Keys.Select(map => Race(game, map, seconds)).ToList();
        var slowest = tracks.MinBy(track => track.Fps)!;
        Console.WriteLine($"map {slowest.Map}, where a frame's time goes: {Breakdown(slowest.Cost)}");
        // The figures may come from different tracks, so no one map belongs to them; the 0 is
        // never printed, as ToString leaves the map out.
        var worst = new Figures(0, tracks.Min(track => track.Fps), tracks.Max(track => track.P99), tracks.Max(track => track.Bytes));
        using var process = Process.GetCurrentProcess();
        // Shifting by 20 turns bytes into MiB. The peak covers the whole process, not one track.
        Console.WriteLine($"{worst} peak_rss_mib={process.PeakWorkingSet64 >> 20}");
    }

    private static Figures Race(WindowedGame game, int map, int seconds)
    {
        game.AskForTrack(map);
        var driver = new ScriptedDriver(game.RunToGreenLight(), TestRace.FindLine(), DrivingStyle.CleanWithNitro);
        var milliseconds = new List<double>(seconds * MostFramesPerSecond);
        var cost = default(FrameCost);
        // The allocation baseline is read after the list is made, which keeps its buffer out of
        // the count. The end is in real time, while the driver's steps follow game time.
        var (allocated, end, driven) = (GC.GetTotalAllocatedBytes(precise: true), Clock.RealTime + seconds, Clock.GameTime);
        while (Clock.RealTime < end)
        {
            // The driver counts in physics steps, however fast the frames come.
            for (; driven <= Clock.GameTime; driven += Clock.StepTime)
                driver.PressKeys();

            // The stopwatch starts after the keys are pressed, so the driver's work is not in the
            // frame time, though anything it allocates is in the byte count.
            var start = Stopwatch.GetTimestamp();
            game.RunFrame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cost += game.LastFrameCost;
        }

        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / milliseconds.Count;
        // The rate comes from the median frame, so a few long ones do not move it: a median of 4
        // ms gives 250 fps. Those show in the 99th percentile, which for 200 frames is the 198th
        // shortest.
        var figures = new Figures(map, 1000 / milliseconds.Percentile(50), milliseconds.Percentile(99), bytes)
        {
            Cost = cost / milliseconds.Count,
        };
        Console.WriteLine($"map {map}: {figures}");
        return figures;
    }

    /// <summary>The mean of each part in milliseconds, and its share of the frame.</summary>
    private static string Breakdown(FrameCost cost)
    {
        (string Name, double Milliseconds)[] parts =
            [("simulation", cost.Simulation), ("listing", cost.Listing), ("gl_calls", cost.Submission), ("driver", cost.Presentation)];
        return string.Join(' ', parts.Select(part =>
            FormattableString.Invariant($"{part.Name}_ms={part.Milliseconds:0.00} ({part.Milliseconds / cost.Total:0%})")));
    }

    private sealed record Figures(int Map, double Fps, double P99, long Bytes)
    {
        /// <summary>
        /// Kept out of the constructor because the joined worst figures have no single breakdown;
        /// there it stays at its default.
        /// </summary>
        public FrameCost Cost { get; init; }

        public override string ToString() => FormattableString.Invariant($"fps={Fps:0} p99_ms={P99:0.0} alloc_bytes_per_frame={Bytes}");
    }
}
