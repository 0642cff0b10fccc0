using Content.Cars;
using Content.Sounds.Cars;
using Content.Sounds.Music;
using Content.Tracks;
using Content.Tracks.Baking;
using Content.Tracks.Dressing;

namespace Content;

/// <summary>Work for other threads while the game starts and the player is in the lobby, which a race would otherwise wait for.</summary>
internal static class WarmUp
{
    private static readonly Lazy<Task> ForLobby = new(() => Task.Run(PrepareLobby));
    private static readonly Lazy<Task> ForRace = new(() => ForLobby.Value.ContinueWith(_ => PrepareRace(), TaskScheduler.Default));

    /// <summary>Once in a process, as it starts.</summary>
    public static void Begin() => _ = ForLobby.Value;

    /// <summary>Once in a process, when the lobby is on the screen: spread over the cores, this work would slow the lobby's making.</summary>
    public static void Continue() => _ = ForRace.Value;

    /// <summary>Whether all of it has ended, successfully or not.</summary>
    public static bool IsDone => ForRace.IsValueCreated && ForRace.Value.IsCompleted;

    private static void PrepareLobby()
    {
        // First, as the start-up screen's music wants them within a second.
        foreach (var drum in Drum.Kit.Values)
            _ = drum.Samples;
        foreach (var carId in CarModels.Ids)
            CarModels.Of(carId);
    }

    private static void PrepareRace()
    {
        // Some 600 ms of synthesis on one core; every car of the first race plays two of these.
        var engines = EngineVoices.ById.Values.Concat(EngineVoices.UnderLoadById.Values);
        Parallel.ForEach(engines.Concat([CarNoises.Skid, CarNoises.Nitro, CarNoises.Collision]), clip => clip.Load());

        // The result is not needed: baking the smallest track gets the baking code ready.
        Bakery.Bake(new Site(new Course(TrackList.Sandbox)));
    }
}
