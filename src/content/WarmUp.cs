using Content.Cars;
using Content.Sounds.Cars;
using Content.Sounds.Music;
using Content.Tracks;
using Content.Tracks.Baking;
using Content.Tracks.Dressing;

namespace Content;

/// <summary>Work for another thread while the player is in the lobby, which the first race would otherwise wait for.</summary>
internal static class WarmUp
{
    private static readonly Lazy<Task> Work = new(() => Task.Run(Prepare));

    /// <summary>Once in a process.</summary>
    public static void Begin() => _ = Work.Value;

    /// <summary>Whether it has ended, successfully or not.</summary>
    public static bool IsDone => Work.IsValueCreated && Work.Value.IsCompleted;

    private static void Prepare()
    {
        // First, as the start-up screen's music wants them within a second.
        foreach (var drum in Drum.Kit.Values)
            _ = drum.Samples;
        foreach (var carId in CarModels.Ids)
            CarModels.Of(carId);
        var engines = EngineVoices.ById.Values.Concat(EngineVoices.UnderLoadById.Values);
        foreach (var clip in engines.Concat([CarNoises.Skid, CarNoises.Nitro, CarNoises.Collision]))
            clip.Load();

        // The result is not needed: baking the smallest track gets the baking code compiled.
        Bakery.Bake(new Site(new Course(TrackList.Sandbox)));
    }
}
