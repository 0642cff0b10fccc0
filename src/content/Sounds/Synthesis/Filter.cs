using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter. It stays stable however fast it is retuned.</summary>
internal sealed class Filter
{
    /// <summary>The resonance that gives no peak.</summary>
    public const float Flat = 0.707f;

    private const float HighestHertz = 18_000;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / SoundMixer.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Low(float sample) => Step(sample).Low;

    /// <summary>At its own frequency the band passes unchanged, whatever the resonance.</summary>
    public float Band(float sample) => Step(sample).Band * _damping;

    public float High(float sample)
    {
        var (low, band) = Step(sample);
        return sample - band * _damping - low;
    }

    private (float Low, float Band) Step(float sample)
    {
        var band = _scale * (_bandState + _slope * (sample - _lowState));
        var low = _lowState + _slope * band;
        (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
        return (low, band);
    }
}
