using Content.Sounds.Music.Notation;
using Content.Sounds.Synthesis;
using Engine.Audio;

namespace Content.Sounds.Music.Playing;

/// <summary>Plays a score once through, a block at a time, so that no piece is ever held in memory.</summary>
internal sealed class Performance(Score score) : ISoundStream
{
    private const int Polyphony = 32;

    /// <summary>The gap before the next note, in sixteenths, so that a repeated one is heard as two.</summary>
    private const float Breath = 0.15f;

    private const float DuckingSeconds = 0.11f;

    private readonly Score _score = score;
    private readonly Queue<Note> _notes = new(score.Notes());
    private readonly Queue<Hit> _hits = new(score.Hits().Select(WithDrumReady));
    private readonly SynthVoice[] _synths = [.. Enumerable.Range(0, Polyphony).Select(_ => new SynthVoice())];
    private readonly DrumVoice[] _drums = [.. Enumerable.Range(0, Polyphony).Select(_ => new DrumVoice())];
    private readonly MixingDesk _desk = new(echoSeconds: 3 * score.SixteenthSeconds);
    private readonly Vector2[] _block = new Vector2[MixingDesk.BlockFrames];
    private int _framesRead = MixingDesk.BlockFrames;
    private int _blocksPlayed;
    private float _lastKickTime = float.NegativeInfinity;

    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (_framesRead == _block.Length)
                PlayBlock();
            frame = _block[_framesRead++];
        }
    }

    /// <summary>A drum's sound is made on first use, which should not be in the middle of a race.</summary>
    private static Hit WithDrumReady(Hit hit)
    {
        _ = hit.Drum.Samples;
        return hit;
    }

    private void PlayBlock()
    {
        var time = _blocksPlayed++ * MixingDesk.BlockSeconds;
        StartNotes(time);
        StartHits(time);

        var kick = Signal.Decay(time - _lastKickTime, DuckingSeconds);
        foreach (var synth in _synths)
            synth.Play(_desk, kick);
        foreach (var drum in _drums)
            drum.Play(_desk);
        _desk.MixDown(_block);
        _framesRead = 0;
    }

    private void StartNotes(float time)
    {
        while (_notes.TryPeek(out var note) && _score.SecondsAt(note.Start) <= time)
        {
            var seconds = _score.SecondsAt(note.Start + note.Length) - time - Breath * _score.SixteenthSeconds;
            Array.Find(_synths, static synth => synth.IsFree)?.Start(note, seconds);
            _notes.Dequeue();
        }
    }

    private void StartHits(float time)
    {
        while (_hits.TryPeek(out var hit) && _score.SecondsAt(hit.Start) <= time)
        {
            Array.Find(_drums, static drum => drum.IsFree)?.Start(hit);
            if (hit.Drum == Drum.Kick)
                _lastKickTime = time;
            _hits.Dequeue();
        }
    }
}
