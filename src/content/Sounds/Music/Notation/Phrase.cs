using System.Globalization;

namespace Content.Sounds.Music.Notation;

/// <summary>
/// What one instrument plays in a section, repeated until that ends. Bars are parted by "|". A word is a note ("F#5"), a
/// degree of the current chord ("1", "5", "8"), that whole chord ("*") or a rest ("-"), and may end in a length in
/// sixteenths ("E5:4"), which then holds for the words after it.
/// </summary>
internal sealed record Phrase(Instrument Instrument, string Notation)
{
    /// <param name="chordAt">The chord at a sixteenth of the section.</param>
    public IEnumerable<Note> Notes(int barCount, Func<int, Chord> chordAt)
    {
        var bars = Notation.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not go into {barCount}: {Notation}");

        var (start, length) = (0, 0);
        for (var bar = 0; bar < barCount; bar++)
        {
            foreach (var word in bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var halves = word.Split(':');
                length = halves is [_, var given] ? int.Parse(given, CultureInfo.InvariantCulture) : length;
                foreach (var pitch in Pitches(halves[0], chordAt(start)))
                    yield return new Note(Instrument, pitch, start, length);
                start += length;
            }

            if (start != (bar + 1) * Section.BarLength)
                throw new FormatException($"This bar does not add up: {bars[bar % bars.Length]}");
        }
    }

    private int[] Pitches(string word, Chord chord) => word switch
    {
        "-" => [],
        "*" => chord.Voicing(Pitch.Parse(Instrument.Register)),
        _ when int.TryParse(word, CultureInfo.InvariantCulture, out var degree) => [chord.Tone(degree, Pitch.Parse(Instrument.Register))],
        _ => [Pitch.Parse(word)],
    };
}
