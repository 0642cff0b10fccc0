namespace Engine.Audio;

/// <summary>
/// A mono sound kept as 16-bit samples in steps of its own loudest sample's 32767th: half the memory of floats, with a
/// rounding some 96 dB below the peak, under anything the ear or the mix can tell.
/// </summary>
public sealed class Samples16
{
    private readonly short[] _samples;

    /// <summary>The level of one step of a sample.</summary>
    private readonly float _step;

    public Samples16(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        _step = peak / short.MaxValue;
        _samples = new short[samples.Length];
        if (peak == 0)
            return;

        for (var i = 0; i < samples.Length; i++)
            _samples[i] = (short)MathF.Round(samples[i] / _step);
    }

    public static Samples16 None { get; } = new([]);

    public int Length => _samples.Length;

    public float this[int index] => _samples[index] * _step;
}
