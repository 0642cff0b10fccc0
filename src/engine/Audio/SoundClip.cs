namespace Engine.Audio;

/// <summary>A piece of sound. Its length is known at once; its samples are made when they are first needed.</summary>
public sealed class SoundClip(float seconds, Func<float[]> makeSamples)
{
    private readonly Lazy<float[]> _samples = new(makeSamples);

    public float Seconds { get; } = seconds;

    public float[] Samples => _samples.Value;
}
