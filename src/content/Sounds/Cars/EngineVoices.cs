using Engine.Audio;

namespace Content.Sounds.Cars;

public static class EngineVoices
{
    /// <summary>A small, eager four.</summary>
    private static readonly EngineVoice Hatchback = new(Rpm: 3700, [1, 0.6f, 0.85f, 0.5f]) { PipeHertz = 165, BrightnessHertz = 1900 };

    /// <summary>A slow, clattering six with a turbo.</summary>
    private static readonly EngineVoice Pickup = new(Rpm: 2000, [1, 0.55f, 0.85f, 0.5f, 0.95f, 0.7f])
    {
        PipeHertz = 68,
        BrightnessHertz = 1300,
        Rasp = 1.1f,
        Roughness = 0.35f,
        Whine = (96, 0.025f),
    };

    /// <summary>A twin with hardly a silencer.</summary>
    private static readonly EngineVoice Buggy = new(Rpm: 5400, [1, 0.55f])
    {
        PipeHertz = 215,
        BrightnessHertz = 2500,
        Rasp = 0.9f,
        Roughness = 0.3f,
        Growl = 1.3f,
    };

    /// <summary>A warbling five with straight-cut gears.</summary>
    private static readonly EngineVoice Rally = new(Rpm: 4200, [1, 0.9f, 0.4f, 0.85f, 0.45f])
    {
        PipeHertz = 112,
        BrightnessHertz = 2300,
        Rasp = 0.7f,
        Roughness = 0.3f,
        Growl = 1.4f,
        Whine = (41, 0.06f),
    };

    /// <summary>A V8 whose banks fire out of step.</summary>
    private static readonly EngineVoice Muscle = new(Rpm: 2700, [1, 0.35f, 0.95f, 1, 0.3f, 0.9f, 0.4f, 0.3f])
    {
        PipeHertz = 70,
        BrightnessHertz = 1400,
        Body = 3,
        Roughness = 0.3f,
        Growl = 1.6f,
    };

    /// <summary>A silky straight six.</summary>
    private static readonly EngineVoice Coupe = new(Rpm: 4100, [1, 0.72f, 0.95f, 0.66f, 0.9f, 0.78f])
    {
        PipeHertz = 104,
        BrightnessHertz = 2000,
        Rasp = 0.35f,
        Roughness = 0.12f,
    };

    /// <summary>A howling V10.</summary>
    private static readonly EngineVoice Supercar = new(Rpm: 3700, [1, 0.55f, 0.9f, 0.6f, 0.75f, 0.45f, 1, 0.6f, 0.85f, 0.4f])
    {
        PipeHertz = 120,
        BrightnessHertz = 2700,
        Body = 4,
        Roughness = 0.15f,
        Growl = 1.4f,
    };

    /// <summary>A racing V12, with an electric motor singing above it.</summary>
    private static readonly EngineVoice Prototype = new(Rpm: 4200, [1, 0.5f, 0.4f, 0.9f, 0.95f, 0.4f, 0.6f, 0.7f, 0.9f, 0.35f, 0.5f, 0.8f])
    {
        PipeHertz = 135,
        BrightnessHertz = 3000,
        Body = 4,
        Rasp = 0.4f,
        Roughness = 0.1f,
        Growl = 1.2f,
        Whine = (45, 0.1f),
    };

    private static readonly Dictionary<int, EngineVoice> Voices = new()
    {
        [1] = Hatchback,
        [2] = Pickup,
        [3] = Buggy,
        [4] = Rally,
        [5] = Muscle,
        [6] = Coupe,
        [7] = Supercar,
        [8] = Prototype,
    };

    /// <summary>Each car's loop, always heard.</summary>
    public static IReadOnlyDictionary<int, SoundClip> ById { get; } =
        Voices.ToDictionary(pair => pair.Key, pair => pair.Value.OffLoad.ToClip());

    /// <summary>Each car's loop that the throttle brings in over the other.</summary>
    public static IReadOnlyDictionary<int, SoundClip> UnderLoadById { get; } =
        Voices.ToDictionary(pair => pair.Key, pair => pair.Value.UnderLoad.ToClip());

    /// <summary>The car's two loops: the one always heard, and the one that the throttle brings in.</summary>
    /// <exception cref="KeyNotFoundException">The car has no voice here.</exception>
    public static (SoundClip OffLoad, SoundClip UnderLoad) Of(int carId) => ById.TryGetValue(carId, out var offLoad)
        ? (offLoad, UnderLoadById[carId])
        : throw new KeyNotFoundException($"Car {carId} has no engine voice in {nameof(EngineVoices)}.");
}
