/*
 * A reusable slot in the performance's pool. Start takes over a note, and each Play then adds one
 * block of it to the desk, until the note has died away and the slot frees itself. Filters, pitch
 * and the gain's target are worked out once a block, while phases, waves and gain move with every
 * sample.
 */
using Content.Sounds.Music.Notation;
using Content.Sounds.Synthesis;

namespace Content.Sounds.Music.Playing;

/// <summary>One note while it sounds. Its four oscillators share a vector: the note, its undertone, and the chorus pair.</summary>
internal sealed class SynthVoice
{
    private const float VibratoHertz = 5.5f;

    /// <summary>After so many of its release times a note is 60 dB down.</summary>
    private const float ReleasesToSilence = 7;

    /// <summary>
    /// For a note of 440 Hz these give 440, 220, about 437.7 and about 442.7 Hz.
    /// </summary>
    private static readonly Vector4 Tunings = new(1, 0.5f, 0.9947f, 1.0061f);

    private readonly Filter _left = new(1000);
    private readonly Filter _right = new(1000);
    private Instrument? _instrument;
    private int _pitch;
    private float _heldSeconds;
    private float _age;
    private float _gain;
    private Vector4 _phases;

    public bool IsFree => _instrument is null;

    public void Start(Note note, float heldSeconds)
    {
        (_instrument, _pitch, _heldSeconds, _age, _gain) = (note.Instrument, note.Pitch, heldSeconds, 0, 0);
        // The chorus pair starts at other points of the wave, so that it is not in step with the
        // note.
        _phases = new Vector4(0, 0, 0.21f, 0.83f);
    }

    /// <param name="kick">1 as the bass drum is hit, then falling to 0.</param>
    public void Play(MixingDesk desk, float kick)
    {
        if (_instrument is not { } instrument)
            return;

        // Moved on first, so that the envelope below is the one for the block's end.
        _age += MixingDesk.BlockSeconds;
        var bite = Signal.Decay(_age, instrument.Bite.Seconds);
        _left.Tune(instrument.CutoffHertz + instrument.Bite.Hertz * bite, instrument.Resonance);
        _right.Tune(instrument.CutoffHertz + instrument.Bite.Hertz * bite, instrument.Resonance);

        var vibrato = instrument.Vibrato * Scalar.Fraction(0.15f, 0.45f, _age) * Signal.Sine(VibratoHertz * _age);
        var steps = Tunings * (Pitch.Hertz(_pitch + vibrato) * Signal.SampleTime);
        // The gain glides in a straight line to its new value, as a jump at each block would
        // click. Ducking of 0.4 leaves 0.6 of the level at the moment of a kick.
        var gainStep = (instrument.Level * Envelope(instrument) * (1 - instrument.Ducking * kick) - _gain) / MixingDesk.BlockFrames;
        var pan = MixingDesk.Panned(instrument.Pan);
        for (var i = 0; i < MixingDesk.BlockFrames; i++)
        {
            _phases = Wrapped(_phases + steps);
            _gain += gainStep;
            var waves = Waves(instrument.Waveform, _phases, steps, bite);
            var middle = waves.X + instrument.Undertone * waves.Y;
            // Each ear hears its own half of the chorus pair, and so needs a filter with its own
            // state.
            var frame = new Vector2(_left.Low(middle + instrument.Chorus * waves.Z), _right.Low(middle + instrument.Chorus * waves.W));
            desk.Add(i, frame * _gain * pan, instrument.Echo, instrument.Hall);
        }

        // Held for 0.5 seconds with a release of 0.1, a note frees its slot once its age passes
        // 1.2.
        if (_age > _heldSeconds + ReleasesToSilence * instrument.Release)
            _instrument = null;
    }

    /// <summary>
    /// Two saws 0.42 of a turn apart cancel each other's slope, which leaves a pulse: -0.84 for 58%
    /// of the turn and 1.16 for the rest, so its mean is 0.
    /// </summary>
    private static Vector4 Waves(Waveform waveform, Vector4 phases, Vector4 steps, float bite) => waveform switch
    {
        Waveform.Saw => Saw(phases, steps),
        Waveform.Square => Saw(phases, steps) - Saw(Wrapped(phases + new Vector4(0.42f)), steps),
        Waveform.Tine => BentSine(phases, harmonic: 1, depth: 0.6f + 1.5f * bite),
        _ => BentSine(phases, harmonic: 4, depth: 0.15f + 1.1f * bite),
    };

    /// <summary>The jump is rounded off over a sample on either side; a sharp one would alias.</summary>
    private static Vector4 Saw(Vector4 phases, Vector4 steps)
    {
        // Not zero only within one step after the jump; at phase 0 it is 1, which lifts the saw
        // from -1 to 0, the middle of the jump.
        var after = Vector4.MaxNative(Vector4.Zero, Vector4.One - phases / steps);
        var before = Vector4.MaxNative(Vector4.Zero, Vector4.One - (Vector4.One - phases) / steps);
        return 2 * phases - Vector4.One + after * after - before * before;
    }

    private static Vector4 BentSine(Vector4 phases, int harmonic, float depth) =>
        Vector4.Sin(MathF.Tau * phases + depth * Vector4.Sin(MathF.Tau * harmonic * phases));

    private static Vector4 Wrapped(Vector4 phases) => phases - Vector4.Truncate(phases);

    /// <summary>
    /// The three parts are multiplied, so a release that begins during the attack or decay causes
    /// no jump.
    /// </summary>
    private float Envelope(Instrument instrument) =>
        Scalar.Clamp01(_age / instrument.Attack)
        * float.Lerp(instrument.Sustain, 1, Signal.Decay(_age, instrument.Decay))
        * Signal.Decay(Math.Max(0, _age - _heldSeconds), instrument.Release);
}
