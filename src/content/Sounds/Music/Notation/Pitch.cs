namespace Content.Sounds.Music.Notation;

/// <summary>Pitches are counted in semitones; "A4", at 440 Hz, is 69.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) => ReadLetter(name, out var octave) + Octave * (octave[0] - '0' + 1);

    /// <summary>The semitones above C of the letter, and its sharp or flat, that the text begins with.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return text[0] is >= 'A' and <= 'G' ? Letters.IndexOf(text[0]) + accidental : throw new FormatException($"'{text}' is no note.");
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static float Hertz(float pitch) => 440 * float.Exp2((pitch - 69) / Octave);
}
