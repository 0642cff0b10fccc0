/*
 * Builds one piece out of text: notes, numbers and drum rows become phrases and grooves, sections
 * set them over chords, and Score puts the sections in order. Static members are set up from top
 * to bottom, so a phrase or groove must stand above the sections that use it, and Score below them
 * all. A bar has sixteen steps, and a length after a colon also holds for the notes behind it
 * until the next length.
 */
using Content.Sounds.Music.Notation;
using static Content.Sounds.Music.Band;

namespace Content.Sounds.Music.Pieces;

/// <summary>For the race: a riff in D minor over a broken beat, a solo, and a last chorus one tone higher.</summary>
internal static class Hairpin
{
    /// <summary>
    /// The second bar adds up to 2+4+2+4+2+2 = 16, as its last C5 takes the 2 of the A4 before it.
    /// </summary>
    private const string Riff = """
        D5:2 -:1 D5 F5:2 G5 A5:3 G5:1 F5:2 D5 | C5:2 D5:4 A4:2 -:4 A4:2 C5 | F5:2 -:1 F5 A5:2 G5 F5:3 C5 F5:2 | G5:3 D5 B4:4 -:2 B4 C5 |
        D5:2 -:1 D5 F5:2 G5 A5:3 G5:1 F5:2 D5 | C6:2 A5:4 F5:2 -:4 F5:2 G5 | F5:3 D5 Bb4:2 D5:3 F5 G5:2       | E5:3 C#5 A4:6 -:4
        """;

    /// <summary>
    /// The D5 over Asus4 in bar 7 resolves to the C#5 of the plain A in bar 8.
    /// </summary>
    private const string ChorusTune = """
        D5:2 F5 Bb5:6 A5:2 F5:4   | G5:6 E5:2 C5:4 -   | C5:2 F5 A5:6 G5:2 F5 E5 | F5:6 E5:2 D5:4 - |
        D5:2 G5 Bb5:6 A5:2 G5 Bb5 | C6:6 Bb5:2 G5:4 E5 | A5:6 E5:2 D5:4 E5       | C#5:4 E5 A5 -
        """;

    private const string SoloTune = """
        G4:1 Bb4 C5 D5 F5:4 D5:2 F5 G5:4 | Bb5:3 A5 G5:2 F5:1 G5 F5 D5 Bb4:4 | A4:1 C5 D5 F5 A5:4 G5:2 A5 C6:4 | D6:8 C6:1 A5 G5 F5 D5:4 |
        Bb5:1 G5 D5 Bb5 G5 D5 Bb5 G5 D5 Bb5 G5 D5 G5:2 A5 | Bb5:6 C6:2 D6:8 | D6:1 Bb5 F5 D6 Bb5 F5 D6 Bb5 F5:2 G5 A5 Bb5 | A5:12 -:4
        """;

    private static readonly Phrase Strut = DrivingBass.Plays("1:2 -:1 1 8:2 1 -:1 1 1:2 7 5 | 1:2 -:1 1 8:2 1 -:2 5 7:1 8 5:2");
    private static readonly Phrase Stabs = Brass.Plays("*:2 -:4 *:2 -:2 *:3 -:3 | -:2 *:1 -:3 *:2 -:4 *:1 - *:2");
    private static readonly Phrase Arpeggio = Pluck.Plays("8:1 5 10 8 5 12 8 5 10 8 5 12 8 5 10 5");
    private static readonly Phrase Held = Strings.Plays("*:16");

    /// <summary>
    /// In the first bar the kick falls on steps 0, 6 and 10, and only the first of these is on a
    /// beat.
    /// </summary>
    private static readonly Groove Broken = new("""
        kick  X.....X...X..... | X.x...X...X..x..
        snare ....X..o.o..X... | ....X..o.o..X..o
        hat   X.x.X.x.X.x.X.xo | X.x.X.x.X.x.X...
        open  ................ | ..............X.
        """);

    /// <summary>
    /// The kick is on every beat here, and the hat's gaps at steps 2, 6, 10 and 14 are filled by
    /// the open row.
    /// </summary>
    private static readonly Groove Straight = new("""
        kick  X...X...X...X... | X...X...X...X.x.
        snare ....X.......X...
        clap  ....x.......x...
        hat   xo.oxo.oxo.oxo.o
        open  ..X...X...X...X.
        """);

    private static readonly Section Intro = new("Dm7 Dm7 Dm7 A7", Strut, Stabs) { Groove = Broken, Fill = Fills.Toms };

    private static readonly Section Verse = new("Dm7 Dm7 F G Dm7 Dm7 Bb A7", Strut, Stabs, SquareLead.Plays(Riff))
    {
        Groove = Broken,
        Fill = Fills.Pickup,
        OpensWithCrash = true,
    };

    private static readonly Section Chorus = new(
        "Bb C F Dm Gm C7 Asus4 A",
        DrivingBass.Plays("1:2 1 8:1 1 1:2 1 1 8:1 1 5:2"),
        Held,
        Arpeggio,
        SawLead.Plays(ChorusTune))
    {
        Groove = Straight,
        Fill = Fills.Toms,
        OpensWithCrash = true,
    };

    private static readonly Section Solo = new("Gm7 Gm7 Dm7 Dm7 Gm7 Gm7 Bb A7", Strut, Held, SawLead.Plays(SoloTune))
    {
        Groove = Broken,
        Fill = Fills.Roll,
        OpensWithCrash = true,
    };

    /// <summary>
    /// Written in the key that the last chorus is raised to: D minor plus 2 semitones is E minor.
    /// If that Transposition changes, this chord and note must follow.
    /// </summary>
    private static readonly Section Ending = new("Em", DrivingBass.Plays("1:12 -:4"), Held, SawLead.Plays("E5:12 -:4"))
    {
        Groove = Fills.LastHit,
        OpensWithCrash = true,
    };

    /// <summary>
    /// With one chord to a bar this makes 69 bars, or 276 beats, which last 120 seconds.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 138,
        Intro, Verse, Verse.And(Arpeggio) with { Fill = Fills.Roll }, Chorus, Chorus.And(Stabs),
        Solo, Verse.And(Arpeggio), Chorus, Chorus.And(Stabs) with { Transposition = 2 }, Ending);
}
