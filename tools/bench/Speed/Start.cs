/*
 * Times two waits in real time: from starting a process to its first lobby frame, and from asking
 * for a track to seeing it with its cars. Run first takes the median of several launches, each a
 * child process with its own data folder, then opens one window in this process and keeps the
 * longest of the track times.
 */
using System.CommandLine;
using System.Diagnostics;
using Client.Gameplay.Car;
using Content.Scenes;
using Content.Tracks;
using Desktop;
using Harness;

namespace Bench.Speed;

/// <summary>The player's two waits: for the lobby, as the median of some launches, and for the slowest track.</summary>
internal static class Start
{
    public static Command Command()
    {
        var runs = new Option<int>("--runs") { Description = "How many launches to time.", DefaultValueFactory = _ => 5 };
        var game = new Option<string>("--game") { Description = "A published executable to launch in place of this build's." };
        var command = new Command("start", "Times the way to the first lobby frame, and the building of a track.") { runs, game };
        command.SetAction(given => Run(given.GetValue(runs), given.GetValue(game)));
        return command;
    }

    private static void Run(int runs, string? executable)
    {
        // The median is an actual sample, not an average: the third shortest of 5 launches, the
        // second of 4. The window below opens only afterwards, so it does not compete with the
        // launches.
        var lobby = Enumerable.Range(0, runs).Select(_ => TimeLaunch(executable)).ToList().Percentile(50);
        using var game = new WindowedGame();
        var track = TrackList.ById.Keys.Max(map => TimeTrack(game, map));
        Console.WriteLine(FormattableString.Invariant($"lobby_ms={lobby:0} track_ms={track:0}"));
    }

    /// <summary>A first run, which also has to make the save file.</summary>
    private static double TimeLaunch(string? executable)
    {
        // Declared before the child process so that it is disposed after it: the folder must
        // outlive the game that writes there.
        using var folder = new TempFolder();
        string[] arguments = ["--log", "--data-dir", folder.Root];
        // Started before the process is created, so the system's own work of launching it is
        // counted.
        var watch = Stopwatch.StartNew();
        using var game = executable is null
            ? ChildProcess.Of(typeof(GameHost).Assembly, arguments)
            : new ChildProcess(executable, arguments);
        // The awaited text comes from this build's GameHost, so an executable given by path has to
        // print the same line.
        game.AwaitLine(GameHost.FirstFrameLine(MenuScenes.Lobby.Name));
        Console.WriteLine($"launch: {watch.ElapsedMilliseconds} ms");
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Until the track and its cars have been drawn once.</summary>
    private static double TimeTrack(WindowedGame game, int map)
    {
        game.AskForTrack(map);
        // AskForTrack returns with loading already under way, so the wait for overlays to clear is
        // left out and the building frame is the first one timed.
        var watch = Stopwatch.StartNew();
        game.RunUntil(() => !game.Stage.IsLoading && game.Stage.FindAll<CarRoot>().Count > 0);
        Console.WriteLine($"map {map}: {watch.ElapsedMilliseconds} ms");
        return watch.Elapsed.TotalMilliseconds;
    }
}
