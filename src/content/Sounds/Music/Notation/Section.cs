namespace Content.Sounds.Music.Notation;

/// <summary>A verse, a chorus or the like.</summary>
/// <param name="Chords">One word for each bar; "F,G" changes in the middle of it.</param>
internal sealed record Section(string Chords, params Phrase[] Phrases)
{
    /// <summary>In sixteenths.</summary>
    public const int BarLength = 16;

    public Groove? Groove { get; init; }

    /// <summary>Replaces the groove in the last bar.</summary>
    public Groove? Fill { get; init; }

    public bool OpensWithCrash { get; init; }

    /// <summary>In semitones.</summary>
    public int Transposition { get; init; }

    public int BarCount => Chords.Split(' ').Length;

    /// <summary>The section again, with more instruments joining in.</summary>
    public Section And(params Phrase[] more) => this with { Phrases = [.. Phrases, .. more] };

    public IEnumerable<Note> Notes()
    {
        var bars = Array.ConvertAll(Chords.Split(' '), bar => Array.ConvertAll(bar.Split(','), Chord.Parse));
        return Phrases
            .SelectMany(phrase => phrase.Notes(bars.Length, ChordAt))
            .Select(note => note with { Pitch = note.Pitch + Transposition });

        Chord ChordAt(int sixteenth)
        {
            var chords = bars[sixteenth / BarLength % bars.Length];
            return chords[sixteenth % BarLength * chords.Length / BarLength];
        }
    }

    public IEnumerable<Hit> Hits()
    {
        var hits = Enumerable.Range(0, BarCount).SelectMany(bar => (bar == BarCount - 1 ? Fill ?? Groove : Groove)?.Hits(bar) ?? []);
        return OpensWithCrash ? hits.Prepend(new Hit(Drum.Crash, Start: 0, Force: 1)) : hits;
    }
}
