/*
 * Writes out the race music as text notation and assembles it into a score. Bass, arpeggio and
 * held chords follow each section's chord symbols, so the same phrases serve several sections,
 * while the tunes are spelled out note by note and must match their section's bar count. Fields
 * initialise from top to bottom, so each must stand below those it uses.
 */
using Content.Sounds.Music.Notation;
using static Content.Sounds.Music.Band;

namespace Content.Sounds.Music.Pieces;

/// <summary>For the race: four on the floor in E minor, with a chorus that lifts into G major.</summary>
internal static class FlatOut
{
    private const string VerseTune = """
        B4:3 E5 F#5:2 G5:4 F#5:2 E5 | G5:3 E5 C5:6 -:2 E5   | D5:3 G5 A5:2 B5:4 A5:2 G5 | A5:3 F#5 D5:6 -:4 |
        B4:3 E5 F#5:2 G5:4 F#5:2 E5 | G5:3 E5 C5:6 E5:2 G5  | A5:3 G5 E5:2 C5:4 E5      | F#5:6 D#5 B4:4
        """;

    /// <summary>
    /// Sixteen bars, one for each chord of Chorus. The last is a rest, which leaves the tom fill
    /// room.
    /// </summary>
    private const string ChorusTune = """
        G5:4 G5:2 A5 B5:3 A5 G5:2 | A5:6 F#5:2 D5:4 E5:2 F#5 | F#5:4 F#5:2 G5 A5:3 B5 F#5:2 | G5:6 F#5:2 E5:4 E5:2 G5 |
        A5:4 A5:2 B5 C6:3 B5 A5:2 | D6:6 A5:2 F#5:4 G5:2 A5  | B5:6 A5:2 G5:4 D5            | D#5:4 F#5 A5 F#5        |
        G5:4 G5:2 A5 B5:3 A5 G5:2 | A5:6 F#5:2 D5:4 E5:2 F#5 | F#5:4 F#5:2 G5 A5:3 B5 F#5:2 | G5:6 F#5:2 E5:4 E5:2 G5 |
        A5:4 A5:2 B5 C6:3 B5 A5:2 | B5:6 A5:2 F#5:4 D#5      | E5:16                        | -:16
        """;

    /// <summary>
    /// One long and two short notes on each of three beats, 2 + 1 + 1, then a leap to the octave
    /// and back, 2 + 2.
    /// </summary>
    private static readonly Phrase Gallop = DrivingBass.Plays("1:2 1:1 1 1:2 1:1 1 1:2 1:1 1 8:2 1");
    /// <summary>
    /// A run of six notes, twice, then four: roots fall on sixteenths 0, 6 and 12, across the beat.
    /// </summary>
    private static readonly Phrase Arpeggio = Pluck.Plays("1:1 5 8 10 8 5 1 5 8 10 8 5 1 5 8 5");
    private static readonly Phrase Held = Strings.Plays("*:16");

    /// <summary>
    /// The snare's second bar adds a ghost note. Bars count from the section's start and the fill
    /// takes the last, so Verse has it in bars 2, 4 and 6.
    /// </summary>
    private static readonly Groove Drive = new("""
        kick  X...X...X...X...
        snare ....X.......X... | ....X.......X..o
        hat   o.Xoo.Xoo.Xoo.Xo
        """);

    /// <summary>
    /// The open hat sounds on sixteenths 2, 6, 10 and 14, just where the closed hat rests.
    /// </summary>
    private static readonly Groove Lift = new("""
        kick  X...X...X...X...
        snare ....X.......X...
        clap  ....x.......x...
        hat   xo.oxo.oxo.oxo.o
        open  ..X...X...X...X.
        """);

    private static readonly Groove HalfTime = new("""
        kick  X.........x.....
        clap  ........X.......
        hat   x.o.x.o.x.o.x.oo
        """);

    private static readonly Section Intro = new("Em Em C D", DrivingBass.Plays("1:2 1 1 1 1 1 1 1"), Arpeggio, Held)
    {
        Groove = HalfTime,
        Fill = Fills.Roll,
    };

    private static readonly Section Verse = new("Em C G D Em C Am B", Gallop, Held, SquareLead.Plays(VerseTune))
    {
        Groove = Drive,
        Fill = Fills.Pickup,
        OpensWithCrash = true,
    };

    private static readonly Section Climb = new(
        "Am Bm C D",
        Gallop,
        Brass.Plays("*:3 * *:2 -:2 * *:4"),
        SawLead.Plays("C5:6 B4:2 A4:4 E5 | D5:6 B4:2 F#5:8 | E5:6 D5:2 C5:4 G5 | F#5:6 E5:2 D5:4 F#5"))
    {
        Groove = Drive,
        Fill = Fills.Roll,
    };

    private static readonly Section Chorus = new(
        "Cmaj7 D Bm7 Em Am D G B7 Cmaj7 D Bm7 Em Am B7 Em Em",
        DrivingBass.Plays("1:2 8 1 8 1 8 1 8"),
        Held,
        Arpeggio,
        SawLead.Plays(ChorusTune))
    {
        Groove = Lift,
        Fill = Fills.Toms,
        OpensWithCrash = true,
    };

    /// <summary>
    /// The bass strikes on sixteenths 0 and 10, together with the kick of HalfTime.
    /// </summary>
    private static readonly Section Breather = new(
        "Cmaj7 D Em Em Cmaj7 D Bsus4 B",
        DrivingBass.Plays("1:10 1:6"),
        Held,
        Arpeggio,
        Bells.Plays("B5:6 G5 E5:4 | A5:6 F#5 D5:4 | G5:6 F#5 E5:4 | B4:16 | B5:6 G5 E5:4 | A5:6 D6 A5:4 | B5:6 F#5 E5:4 | D#5:16"))
    {
        Groove = HalfTime,
        Fill = Fills.Roll,
        OpensWithCrash = true,
    };

    private static readonly Section Ending = new("Em", DrivingBass.Plays("1:12 -:4"), Held, Brass.Plays("*:12 -:4"))
    {
        Groove = Fills.LastHit,
        OpensWithCrash = true,
    };

    /// <summary>
    /// The sections make 77 bars, about 121.6 seconds before the ring-out. The second chorus adds
    /// brass on the off-beats, together with the open hat of Lift; And returns a copy, so the first
    /// stays without it.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 152,
        Intro, Verse, Verse.And(Arpeggio), Climb, Chorus,
        Breather, Verse.And(Arpeggio), Climb, Chorus.And(Brass.Plays("-:2 * - * - * - *")), Ending);
}
