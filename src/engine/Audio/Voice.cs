namespace Engine.Audio;

/// <summary>
/// One playing of a clip. It glides after its emitter's volume and pitch, since a step in either is heard as a click. What the
/// emitter wants is taken on the game's thread by <see cref="Listen"/>; <see cref="AddTo"/> reads only that, so that the mix
/// may be made on another thread while the game draws.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of the way that is covered per frame; it makes a time constant of about 5 ms.</summary>
    private const float GainGlide = 1f / 256;

    /// <summary>About 20 ms, which spans the time between two physics steps.</summary>
    private const float PitchGlide = 1f / 1024;

    private const float Inaudible = 0.00001f;

    private SoundEmitter? _emitter;
    private SoundClip _clip = null!;
    private ISoundStream? _stream;
    private int _epoch;
    private float _volumeScale;
    private bool _isLooping;
    private bool _hasSounded;
    private double _position;
    private float _pitch;
    private Vector2 _gains;

    /// <summary>What the emitter wanted when it was last listened to: whether it still plays this voice, its gains and pitch.</summary>
    private (bool IsWanted, Vector2 Gains, float Pitch) _cue;

    /// <summary>Whether the voice sounds in the mix that follows <see cref="Listen"/>.</summary>
    private bool _isHeard;

    public bool IsFree => _emitter is null || (_emitter.Epoch != _epoch && _gains == Vector2.Zero);

    /// <param name="loopEntry">Where a loop begins, as a share of its length; null plays the clip once.</param>
    public void Start(SoundEmitter emitter, SoundClip clip, float volumeScale, double? loopEntry)
    {
        (_emitter, _epoch, _clip, _volumeScale) = (emitter, emitter.Epoch, clip, volumeScale);
        (_isLooping, _position) = (loopEntry is not null, (loopEntry ?? 0) * SoundMixer.FramesIn(clip.Seconds));
        (_hasSounded, _gains, _isHeard) = (false, Vector2.Zero, false);
    }

    /// <summary>A voice that is started or let go of is silent until the next <see cref="Listen"/>, whoever mixes meanwhile.</summary>
    public void LetGoIfFree()
    {
        if (IsFree)
            (_emitter, _stream, _isHeard) = (null, null, false);
    }

    /// <summary>On the game's thread, between its frames: takes what the emitter wants for the mix that follows.</summary>
    public void Listen()
    {
        LetGoIfFree();
        _isHeard = _emitter is not null;
        if (_isHeard)
            _cue = _emitter!.Epoch == _epoch ? (true, _emitter.Gains * _volumeScale, _emitter.Pitch) : (false, Vector2.Zero, _emitter.Pitch);
    }

    /// <summary>Touches no scene object, only what <see cref="Listen"/> took.</summary>
    /// <param name="scratch">As long as the mix.</param>
    public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        // Freed as it fell silent, or as a clip that plays once came to its end.
        if (_isHeard && !_cue.IsWanted && _gains == Vector2.Zero)
            (_isHeard, _emitter, _stream) = (false, null, null);
        if (!_isHeard)
            return;

        var wanted = _cue.Gains;
        if (!_hasSounded)
            Begin(wanted, _cue.Pitch);
        if (_isLooping && wanted == Vector2.Zero && _gains == Vector2.Zero)
            return;

        Read(scratch, _cue.Pitch);
        var gains = _gains;
        for (var i = 0; i < mix.Length; i++)
        {
            gains += (wanted - gains) * GainGlide;
            mix[i] += scratch[i] * gains;
        }

        _gains = Vector2.Distance(gains, wanted) < Inaudible ? wanted : gains;
        if (!_isLooping && _position >= SoundMixer.FramesIn(_clip.Seconds))
            (_isHeard, _emitter) = (false, null);
    }

    /// <summary>A loop is entered in the middle and must fade in; any other clip keeps its attack.</summary>
    private void Begin(Vector2 gains, float pitch)
    {
        (_hasSounded, _pitch, _stream) = (true, pitch, _clip.OpenStream());
        _gains = _isLooping ? Vector2.Zero : gains;
    }

    private void Read(Span<Vector2> frames, float pitch)
    {
        if (_stream is not null)
        {
            _stream.Read(frames);
            _position += frames.Length;
            return;
        }

        var samples = _clip.Load();
        foreach (ref var frame in frames)
        {
            if (_isLooping && _position >= samples.Length)
                _position %= samples.Length;
            frame = new Vector2(Interpolate(samples));
            _pitch += (pitch - _pitch) * PitchGlide;
            _position += _pitch;
        }
    }

    /// <summary>A cubic through the four samples around the position.</summary>
    private float Interpolate(Samples16 samples)
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) => (uint)i < samples.Length ? samples[i] : _isLooping ? samples[(i + samples.Length) % samples.Length] : 0;
    }
}
