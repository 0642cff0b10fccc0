/*
 * A reusable slot in the performance's pool: Start points it at a drum's samples, and each Play
 * mixes one block of them until none remain.
 */
using Content.Sounds.Music.Notation;

namespace Content.Sounds.Music.Playing;

/// <summary>One drum hit while it rings.</summary>
internal sealed class DrumVoice
{
    private ReadOnlyMemory<float> _remaining;
    private Vector2 _gains;
    private float _hall;

    public bool IsFree => _remaining.IsEmpty;

    public void Start(Hit hit) =>
        (_remaining, _gains, _hall) = (hit.Drum.Samples, hit.Force * MixingDesk.Panned(hit.Drum.Pan), hit.Drum.Hall);

    public void Play(MixingDesk desk)
    {
        if (IsFree)
            return;

        // The last block may be short: 100 samples play as 64 and then 36.
        var samples = _remaining.Span[..Math.Min(MixingDesk.BlockFrames, _remaining.Length)];
        for (var i = 0; i < samples.Length; i++)
            desk.Add(i, samples[i] * _gains, echo: 0, _hall);
        _remaining = _remaining[samples.Length..];
    }
}
