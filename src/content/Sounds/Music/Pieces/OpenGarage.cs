/*
 * Builds one piece out of text, from phrases and a groove through sections to Score. The sections
 * share one backing, to which Score adds a tune or more players for each pass. Static members are
 * set up from top to bottom, so whatever a section uses must stand above it, and Score comes last.
 */
using Content.Sounds.Music.Notation;
using static Content.Sounds.Music.Band;

namespace Content.Sounds.Music.Pieces;

/// <summary>For the lobby: easy, swung funk in F major.</summary>
internal static class OpenGarage
{
    /// <summary>
    /// A comma splits a bar between two chords, so this is eight bars. The tune agrees: in bar 6
    /// its F#5 enters at step 8, together with D7.
    /// </summary>
    private const string ThemeChords = "Bbmaj7 Am7 Gm7 Fmaj7 Bbmaj7 Am7,D7 Gm7 C7";

    private const string ThemeTune = """
        -:2 D5 F5 A5:4 G5:2 F5 D5 | E5:3 G5 C5:6 -:4      | -:2 Bb4 D5 F5:4 E5:2 D5 Bb4 | C5:3 E5 A4:6 -:4 |
        -:2 D5 F5 A5:4 G5:2 F5 D5 | C6:3 A5 G5:2 F#5:4 A5 | Bb5:3 A5 G5:2 F5:3 D5 F5:2  | G5:8 -
        """;

    private const string BridgeTune = """
        A5:6 F5:2 D5:4 F5 | G5:3 F5 D5:2 B4:6 -:2 | A5:6 F5:2 D5:4 F5      | G5:3 A5 E5:2 C5:6 -:2 |
        A5:6 F5:2 A5:4 C6 | B5:3 A5 G5:2 D5:6 -:2 | Bb4:2 D5 F5 A5 G5:4 F5 | G5:8 E5:4 -
        """;

    private static readonly Phrase Stroll = RoundBass.Plays("1:3 -:2 1:1 5:2 1:3 8:1 -:2 5 | 1:3 -:2 1:1 8:2 1 - 5:1 - 3:2");
    private static readonly Phrase Comping = Piano.Plays("*:3 -:1 -:2 *:2 -:2 *:4 -:2 | *:2 -:1 *:4 -:1 *:3 *:1 -:2 *");
    private static readonly Phrase Picking = Pluck.Plays("-:2 5:1 8 -:3 10:1 -:2 5:1 8 -:2 7");
    /// <summary>
    /// Two strokes of 8 steps, so that the second starts as the chord changes in a split bar such
    /// as Csus4,C7.
    /// </summary>
    private static readonly Phrase Held = Strings.Plays("*:8 *");

    private static readonly Groove Shuffle = new("""
        kick  X.....o.x.x..... | X....o..x.....o.
        clap  ....x.......x...
        snare ....o..o....o... | ....o....o..o..o
        hat   x.xox.xox.xox.xo | x.xox.xox.xox...
        open  ................ | ..............x.
        """);

    private static readonly Section Intro = new("Gm7 C7", Stroll, Comping) { Groove = Shuffle, Fill = Fills.Pickup };

    /// <summary>
    /// Has no tune of its own. The pass after the bridge adds none either, which leaves a rest
    /// before the theme returns.
    /// </summary>
    private static readonly Section Backing = new(ThemeChords, Stroll, Comping) { Groove = Shuffle, Fill = Fills.Pickup };

    private static readonly Section Bridge = new("Dm7 G7 Bbmaj7 Fmaj7 Dm7 G7 Gm7 Csus4,C7", Stroll, Comping, Held, Flute.Plays(BridgeTune))
    {
        Groove = Shuffle,
        Fill = Fills.Toms,
        OpensWithCrash = true,
    };

    /// <summary>
    /// The bells climb through the notes of Fmaj7, one step each, and hold the last: 1+1+1+13 = 16.
    /// </summary>
    private static readonly Section Ending = new("Fmaj7", RoundBass.Plays("1:12 -:4"), Piano.Plays("*:16"), Bells.Plays("F5:1 A5 C6 E6:13"))
    {
        Groove = Fills.LastHit,
        OpensWithCrash = true,
    };

    public static Score Score { get; } = new(
        BeatsPerMinute: 104,
        Intro,
        Backing.And(Bells.Plays(ThemeTune)),
        Backing.And(Flute.Plays(ThemeTune), Picking),
        Bridge,
        Backing.And(Picking, Held),
        Backing.And(Flute.Plays(ThemeTune), Picking, Held) with { OpensWithCrash = true },
        Ending)
    { Swing = 0.22f };
}
