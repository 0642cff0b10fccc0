/*
 * Writes out the lobby music as text notation and assembles it into a score. Phrases and grooves
 * are joined into sections, and the score lists these in playing order, reusing Backing with
 * different tunes. Fields initialise from top to bottom, so each must stand below those it uses.
 */
using Content.Sounds.Music.Notation;
using static Content.Sounds.Music.Band;

namespace Content.Sounds.Music.Pieces;

/// <summary>For the lobby: a slow, wide ballad that starts in F sharp minor and comes home to A major.</summary>
internal static class EveningCruise
{
    /// <summary>
    /// Eight bars, as many as Backing has chords. A length holds until the next one, so the first
    /// bar is 6 + 2 + 4 + 4 = 16. A line break is harmless only next to a "|", where it is trimmed
    /// away.
    /// </summary>
    private const string ThemeTune = """
        C#5:6 E5:2 F#5:4 A5 | F#5:6 E5:2 C#5:8 | E5:6 C#5:2 A4:4 C#5  | B4:12 -:4 |
        C#5:6 E5:2 F#5:4 A5 | C#6:6 B5:2 A5:8  | B5:4 A5:2 F#5:6 D5:4 | E5:12 -:4
        """;

    private const string BridgeTune = """
        A5:3 A5 F#5:2 A5:4 B5 | A5:6 F5:2 D5:8      | G#5:3 G#5 E5:2 G#5:4 B5 | A#5:6 F#5:2 C#5:8 |
        D5:3 F#5 A5:2 B5:8    | E5:3 G#5 B5:2 C#6:8 | C#6:4 A5 F#5 A5         | B5:8 G#5:4 -
        """;

    private static readonly Phrase Pulse = RoundBass.Plays("1:2 1 1 1 1 1 1 8");
    private static readonly Phrase Ripple = Pluck.Plays("1:2 5 8 10 7 5 8 5");
    /// <summary>
    /// Struck twice a bar so that "Esus4,E" is heard to change at sixteenth 8.
    /// </summary>
    private static readonly Phrase Held = Strings.Plays("*:8 *");
    private static readonly Phrase Chords = Piano.Plays("*:6 *:2 -:2 *:6");

    private static readonly Groove Ticking = new("""
        kick  x.......x.......
        hat   ..o...o...o...oo
        """);

    /// <summary>
    /// The kick alternates between two bars while the other drums repeat one.
    /// </summary>
    private static readonly Groove Cruise = new("""
        kick  X.......X.o..... | X.....o.X.......
        snare ....x.......x...
        clap  ....o.......x...
        hat   x.oox.oox.oox.oo
        """);

    private static readonly Section Intro = new("Dmaj7 Esus4,E", RoundBass.Plays("1:16"), Ripple, Held) { Groove = Ticking };

    private static readonly Section Backing = new("F#m7 Dmaj7 A E F#m7 Dmaj7 Bm7 Esus4,E", Pulse, Ripple, Held)
    {
        Groove = Cruise,
        Fill = Fills.Pickup,
    };

    private static readonly Section Bridge = new("Dmaj7 Dm C#m7 F#7 Bm7 C#m7 Dmaj7 Esus4,E", Pulse, Chords, Held, Flute.Plays(BridgeTune))
    {
        Groove = Cruise,
        Fill = Fills.Toms,
        OpensWithCrash = true,
    };

    private static readonly Section Ending = new("A", RoundBass.Plays("1:12 -:4"), Piano.Plays("*:16"), Bells.Plays("A4:2 C#5 E5 A5:10"))
    {
        Groove = Fills.LastHit,
        OpensWithCrash = true,
    };

    /// <summary>
    /// The sections make 35 bars, or 560 sixteenths of 0.15625 seconds: 87.5 seconds before the
    /// ring-out.
    /// </summary>
    public static Score Score { get; } = new(
        BeatsPerMinute: 96,
        Intro,
        Backing.And(Bells.Plays(ThemeTune)) with { Groove = Ticking },
        Backing.And(Flute.Plays(ThemeTune)),
        Bridge,
        Backing.And(Flute.Plays(ThemeTune), Chords) with { OpensWithCrash = true },
        Ending);
}
