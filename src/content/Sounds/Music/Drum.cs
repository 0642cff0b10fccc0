/*
 * Synthesises the drum kit from noise, filters and decaying thumps. Each drum holds a recipe that
 * takes a noise source and returns a function from time to sample; the first read of Samples runs
 * it once and keeps the result. Grooves find drums by name in Kit, while sections use Crash
 * directly.
 */
using Content.Sounds.Synthesis;
using Engine.Audio;
using static Content.Sounds.Synthesis.Signal;

namespace Content.Sounds.Music;

/// <summary>One drum of the kit. Its sample is made when it is first asked for.</summary>
internal sealed class Drum
{
    private readonly Lazy<float[]> _samples;

    /// <summary>
    /// The recipe runs inside the lazy factory, so each drum gets its own noise and filters, and
    /// Strike fills the array from them.
    /// </summary>
    private Drum(float seconds, float peak, Func<Hiss, Func<float, float>> sound) => _samples = new(() =>
    {
        var samples = new float[SoundMixer.FramesIn(seconds)];
        Strike(samples, peak, sound(new Hiss()));
        return samples;
    });

    public static Drum Kick { get; } = new(0.3f, peak: 0.36f, hiss =>
    {
        var beater = new Filter(2500);
        // The thump is held within -1 to 1 by Tanh, but the beater's click is added after it, so
        // the sum may go beyond.
        return time => MathF.Tanh(1.6f * Thump(time, 190, 52, 0.022f) * Decay(time, 0.085f))
            + beater.Band(hiss.Next()) * Decay(time, 0.005f);
    });

    public static Drum Snare { get; } = new(0.3f, peak: 0.3f, hiss =>
    {
        var wires = new Filter(3200, resonance: 0.5f);
        return time =>
            MathF.Tanh(Thump(time, 290, 185, 0.012f) * Decay(time, 0.045f) + 2.2f * wires.Band(hiss.Next()) * Decay(time, 0.065f));
    })
    { Hall = 0.35f };

    public static Drum Clap { get; } = new(0.25f, peak: 0.26f, hiss =>
    {
        const float Apart = 0.011f;
        var palms = new Filter(1400, resonance: 1.3f);
        // Three bursts: the decay restarts at 0, 0.011 and 0.022 seconds, and the last one is
        // longer. At 0.015 it is 0.004 into the second burst.
        return time => palms.Band(hiss.Next()) * (time < 2 * Apart ? Decay(time % Apart, 0.004f) : Decay(time - 2 * Apart, 0.045f));
    })
    { Pan = -0.15f, Hall = 0.5f };

    public static Drum Crash { get; } = new(1.8f, peak: 0.17f, hiss => Cymbal(hiss, hertz: 5500, ring: 0.5f)) { Pan = -0.35f, Hall = 0.3f };

    /// <summary>By the names that a <see cref="Notation.Groove"/> uses.</summary>
    public static IReadOnlyDictionary<string, Drum> Kit { get; } = new Dictionary<string, Drum>
    {
        ["kick"] = Kick,
        ["snare"] = Snare,
        ["clap"] = Clap,
        ["hat"] = new(0.08f, peak: 0.12f, hiss => Cymbal(hiss, hertz: 9000, ring: 0.018f)) { Pan = 0.35f },
        ["open"] = new(0.25f, peak: 0.1f, hiss => Cymbal(hiss, hertz: 8000, ring: 0.08f)) { Pan = 0.35f, Hall = 0.1f },
        ["high"] = new(0.35f, peak: 0.22f, hiss => Tom(hiss, hertz: 165)) { Pan = 0.45f, Hall = 0.3f },
        ["low"] = new(0.4f, peak: 0.24f, hiss => Tom(hiss, hertz: 105)) { Pan = -0.45f, Hall = 0.3f },
    };

    /// <summary>
    /// Every call returns the same array, so writing to it would change all later hits of the drum.
    /// </summary>
    public float[] Samples => _samples.Value;

    public float Pan { get; private init; }

    public float Hall { get; private init; }

    private static Func<float, float> Tom(Hiss hiss, float hertz)
    {
        var stick = new Filter(1800);
        return time => Thump(time, 1.7f * hertz, hertz, 0.04f) * Decay(time, 0.1f) + stick.Band(hiss.Next()) * Decay(time, 0.012f);
    }

    private static Func<float, float> Cymbal(Hiss hiss, float hertz, float ring)
    {
        var (wash, thin, shimmer) = (new Filter(hertz, resonance: 1.1f), new Filter(hertz / 2), new Filter(0.8f * hertz, resonance: 25));
        // Each sample draws two noise values, one for each band filter. For 5500 hertz, shimmer
        // sits at 4400 and the high-pass at 2750.
        return time => thin.High(wash.Band(hiss.Next()) + 2 * shimmer.Band(hiss.Next())) * Decay(time, ring);
    }
}
