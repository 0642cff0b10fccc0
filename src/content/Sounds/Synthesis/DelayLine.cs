/*
 * Keeps samples in a ring where Push overwrites the one that Output shows, so callers read Output
 * before they push.
 */
using Engine.Audio;

namespace Content.Sounds.Synthesis;

internal sealed class DelayLine(float seconds)
{
    private readonly float[] _samples = new float[SoundMixer.FramesIn(seconds)];
    private int _oldest;

    /// <summary>What was pushed in one delay ago.</summary>
    public float Output => _samples[_oldest];

    public void Push(float sample)
    {
        _samples[_oldest] = sample;
        if (++_oldest == _samples.Length)
            _oldest = 0;
    }
}
