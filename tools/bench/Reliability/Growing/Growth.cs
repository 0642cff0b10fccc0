using System.CommandLine;
using Client.UI.Windows.Core;
using Content.Tracks;
using Engine.Input;
using Engine.Interface;
using Engine.Platform;
using Harness;
using Harness.Racing;

namespace Bench.Reliability.Growing;

/// <summary>Race after race with the lobby between; the figures are what the last lobby holds more than one after a warm-up.</summary>
internal static class Growth
{
    /// <summary>Below this, the heap's size says more about the runtime than about the game.</summary>
    private const int ToleratedKibibytes = 2048;

    /// <summary>Of one type: pools fill as far as play has needed, and a digit not shown before may open a page of glyphs.</summary>
    private const int ToleratedObjects = 20;

    private static readonly Type[] Exact = [typeof(Mesh), typeof(Delegate), typeof(SceneObject), typeof(SceneComponent)];

    public static Command Command()
    {
        var races = new Option<int>("--races") { Description = "How many races to run after the warm-up.", DefaultValueFactory = _ => 50 };
        var command = new Command("growth", "Runs races in a row, and counts what they leave behind.") { races };
        command.SetAction(given => Run(given.GetValue(races)).Print());
        return command;
    }

    public static Verdict Run(int races)
    {
        using var backend = new LocalBackend();
        using var game = backend.Launch(new MemoryStore(), isOnline: true);
        var drawList = new DrawList();
        var before = RunRaces(game, drawList, 2 * TrackList.ById.Count);
        var after = RunRaces(game, drawList, races);

        var grown = after.Objects
            .ToDictionary(kind => kind.Key, kind => kind.Value.Count - before.Objects.GetValueOrDefault(kind.Key).Count);
        var (heap, resident) = ((after.Heap - before.Heap) >> 10, (after.Resident - before.Resident) >> 20);
        var faults = grown.Where(kind => kind.Value > (Exact.Any(kind.Key.IsAssignableTo) ? 0 : ToleratedObjects))
            .Select(kind => $"{kind.Value} more of {kind.Key}, such as under{after.Objects[kind.Key].Holders}")
            .ToList();
        if (heap > ToleratedKibibytes)
            faults.Add($"{heap} KiB more on the heap");
        return new Verdict(
            $"races={races} heap_kib={heap} rss_mib={resident} objects={More<object>()} "
            + $"textures={More<Texture>()} meshes={More<Mesh>()} subscribers={More<Delegate>()}",
            faults);

        int More<T>() => grown.Where(kind => kind.Key.IsAssignableTo(typeof(T))).Sum(kind => kind.Value);
    }

    /// <summary>Finishes and abandons races in turn. The last is always of one kind, so that two lobbies can be compared.</summary>
    private static Holdings RunRaces(TestGame game, DrawList drawList, int races)
    {
        var maps = TrackList.ById.Keys.ToList();
        for (var left = races - 1; left >= 0; left--)
        {
            var race = TestRace.Start(game, maps[left % maps.Count]).Drive(DrivingStyle.CleanWithNitro, seconds: 5);
            drawList.Build();
            if (left % 2 == 1)
                race.DriveToFinish(DrivingStyle.CleanWithNitro);
            else
                game.Press(Key.Escape).WaitFor(WindowType.Pause);

            drawList.Build();
            game.ReachLobby();
            foreach (var window in (string[])["Shop", "Daily", "Wheel", "Upgrade", "Options"])
            {
                game.Click(window);
                drawList.Build();
                game.ReachLobby();
            }

            game.Log.Clear();
        }

        var objects = Census.Take(game.App, drawList);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Holdings(objects, GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }

    private sealed record Holdings(Dictionary<Type, (int Count, string Holders)> Objects, long Heap, long Resident);
}
