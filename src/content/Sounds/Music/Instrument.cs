using Content.Sounds.Music.Notation;

namespace Content.Sounds.Music;

/// <summary>Oscillators, a low-pass filter that opens at each note, and an envelope. Times are in seconds.</summary>
internal sealed record Instrument(Waveform Waveform, float Level)
{
    /// <summary>Chords and figures are placed in the octave above this note.</summary>
    public string Register { get; init; } = "G3";

    /// <summary>The level of a second oscillator, an octave below.</summary>
    public float Undertone { get; init; }

    /// <summary>The level of two detuned oscillators, one in each ear.</summary>
    public float Chorus { get; init; }

    /// <summary>In semitones; it sets in once a note is held.</summary>
    public float Vibrato { get; init; }

    public float CutoffHertz { get; init; } = 6000;

    /// <summary>How much brighter a note begins, and how soon that fades.</summary>
    public (float Hertz, float Seconds) Bite { get; init; } = (0, 1);

    public float Resonance { get; init; } = 0.8f;

    public float Attack { get; init; } = 0.004f;

    public float Decay { get; init; } = 0.3f;

    /// <summary>The share of its level that a held note keeps.</summary>
    public float Sustain { get; init; } = 0.7f;

    public float Release { get; init; } = 0.03f;

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How far it makes way for each beat of the bass drum, 0 to 1.</summary>
    public float Ducking { get; init; }

    public float Echo { get; init; }

    public float Hall { get; init; }

    /// <inheritdoc cref="Phrase"/>
    public Phrase Plays(string notation) => new(this, notation);
}
