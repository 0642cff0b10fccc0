/*
 * Drum patterns of one bar, so they fit whichever bar a section ends on. A fill replaces the whole
 * groove there, and drums it does not name fall silent.
 */
using Content.Sounds.Music.Notation;

namespace Content.Sounds.Music.Pieces;

/// <summary>The drummer's ways of leading into the next section.</summary>
internal static class Fills
{
    public static Groove Pickup { get; } = new("""
        kick  X.....x.X.......
        snare ....X.....o.x.xx
        hat   x.x.x.x.x.......
        """);

    public static Groove Toms { get; } = new("""
        kick  X...X...X...X...
        snare ....X.ox........
        high  ........XxxX....
        low   ............XxXX
        """);

    /// <summary>
    /// Grows through all three forces, 0.3, 0.65 and 1.
    /// </summary>
    public static Groove Roll { get; } = new("""
        kick  X...X...X...X...
        snare o.o.ooooxxxxxXXX
        """);

    public static Groove LastHit { get; } = new("kick X...............");
}
