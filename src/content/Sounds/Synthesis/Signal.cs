using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>Turns functions of time, in seconds, into samples. A function is called in order, so it may keep filters.</summary>
internal static class Signal
{
    public const float SampleTime = 1f / SoundMixer.SampleRate;

    private const float OnsetSeconds = 0.0005f;
    private const float SeamSeconds = 0.1f;

    public static float Sine(float turns) => float.SinPi(2 * turns);

    /// <summary>From 1 towards 0, by the factor e in every <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>A struck skin: a sine that drops quickly from one pitch to another.</summary>
    public static float Thump(float time, float fromHertz, float toHertz, float dropSeconds) =>
        Sine(toHertz * time + (fromHertz - toHertz) * dropSeconds * (1 - Decay(time, dropSeconds)));

    /// <summary>A single hit that starts and ends in silence.</summary>
    public static void Strike(float[] samples, float peak, Func<float, float> sound)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeOut = Scalar.SmoothStep(4f * (samples.Length - i) / samples.Length);
            samples[i] = sound(i * SampleTime) * Scalar.SmoothStep(i * SampleTime / OnsetSeconds) * fadeOut;
        }

        Amplify(samples, peak / samples.Max(Math.Abs));
    }

    /// <summary>A loop of a noisy sound: what would follow its end is faded into its beginning.</summary>
    public static void Loop(float[] samples, float loudness, Func<float, float> sound)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sound(i * SampleTime);

        var seam = SoundMixer.FramesIn(SeamSeconds);
        for (var i = 0; i < seam; i++)
        {
            var (fadeIn, fadeOut) = float.SinCosPi(0.5f * i / seam);
            samples[i] = samples[i] * fadeIn + sound((samples.Length + i) * SampleTime) * fadeOut;
        }

        SetLoudness(samples, loudness);
    }

    /// <summary>Runs a loop through filters. They hear its end first, so that it is still a loop afterwards.</summary>
    public static void Circulate(float[] samples, Func<float, float> filter)
    {
        foreach (var sample in samples.AsSpan(^SoundMixer.FramesIn(SeamSeconds)..))
            filter(sample);
        foreach (ref var sample in samples.AsSpan())
            sample = filter(sample);
    }

    /// <param name="loudness">The root mean square.</param>
    public static void SetLoudness(float[] samples, float loudness) =>
        Amplify(samples, loudness / MathF.Sqrt(samples.Average(sample => sample * sample)));

    private static void Amplify(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
