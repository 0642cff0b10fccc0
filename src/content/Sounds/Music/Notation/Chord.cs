namespace Content.Sounds.Music.Notation;

/// <summary>A root, in semitones above C, and the intervals above it. A triad's seventh is its octave.</summary>
internal sealed record Chord(int Root, int Third, int Seventh)
{
    private const int Fifth = 7;

    /// <summary>Reads a symbol such as "C", "F#m", "Bbmaj7", "Am7", "D7" or "Esus4".</summary>
    public static Chord Parse(string symbol)
    {
        var root = Pitch.ReadLetter(symbol, out var kind);
        return kind switch
        {
            "" => new(root, 4, Pitch.Octave),
            "m" => new(root, 3, Pitch.Octave),
            "sus4" => new(root, 5, Pitch.Octave),
            "7" => new(root, 4, 10),
            "m7" => new(root, 3, 10),
            "maj7" => new(root, 4, 11),
            _ => throw new FormatException($"'{symbol}' is no chord."),
        };
    }

    /// <summary>Three notes within one octave, so that chords join smoothly. A seventh chord leaves its root to the bass.</summary>
    public int[] Voicing(int lowest) => [.. new[] { Third, Fifth, Seventh }.Select(interval => Pitch.Above(lowest, Root + interval))];

    /// <param name="degree">1, 3, 5 or 7; 8, 10 and 12 lie an octave higher.</param>
    public int Tone(int degree, int lowest) => degree switch
    {
        1 => Pitch.Above(lowest, Root),
        3 => Tone(1, lowest) + Third,
        5 => Tone(1, lowest) + Fifth,
        7 => Tone(1, lowest) + Seventh,
        >= 8 => Tone(degree - 7, lowest) + Pitch.Octave,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };
}
