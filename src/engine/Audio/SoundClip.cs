namespace Engine.Audio;

/// <summary>A piece of sound at the mixer's rate. Its length is known at once; nothing of it is made until it is needed.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Samples16>? _samples;
    private readonly Func<ISoundStream>? _open;

    private SoundClip(float seconds, Lazy<Samples16>? samples, Func<ISoundStream>? open) =>
        (Seconds, _samples, _open) = (seconds, samples, open);

    public float Seconds { get; }

    /// <summary>A short mono sound that is kept in memory, and so can loop and change its pitch.</summary>
    /// <param name="fill">Writes the sound into silent samples, which are let go once they are kept in 16 bits.</param>
    public static SoundClip Sampled(float seconds, Action<float[]> fill) => new(seconds, open: null, samples: new(() =>
    {
        var samples = new float[SoundMixer.FramesIn(seconds)];
        fill(samples);
        return new Samples16(samples);
    }));

    /// <summary>A long stereo sound that is made while it plays, once through and at its own pitch.</summary>
    public static SoundClip Streamed(float seconds, Func<ISoundStream> open) => new(seconds, samples: null, open);

    /// <summary>Makes the samples unless that has been done. A streamed clip has none. Safe on any thread.</summary>
    public Samples16 Load() => _samples?.Value ?? Samples16.None;

    /// <summary>Has another thread make the samples, unless that has begun; <see cref="Load"/> then waits for them.</summary>
    public void LoadSoon()
    {
        if (_samples is { IsValueCreated: false } samples)
            _ = Task.Run(() => samples.Value);
    }

    internal ISoundStream? OpenStream() => _open?.Invoke();
}
