/*
 * Draws each symbol on a canvas of 64 by 64 units. Solid fills a single outline and Line strokes
 * one, while symbols that need several steps pass their own painter to Drawn, where all of them
 * end up. Outlines are joined as strings, and where two overlap in one fill, the even-odd rule
 * cuts a hole.
 */
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Theme;

/// <summary>White symbols, which their picture colours.</summary>
public static class Icons
{
    public const float Side = 64;

    /// <summary>
    /// Must stand above Gear, whose corners are computed from it while the static members are set
    /// up.
    /// </summary>
    private static readonly Vector2 Middle = new(Side / 2);

    public static Sprite Back { get; } = Line(9, "M39 13 20 32 39 51");

    public static Sprite Forward { get; } = Line(9, "M25 13 44 32 25 51");

    public static Sprite Close { get; } = Line(9, "M16 16 48 48M48 16 16 48");

    public static Sprite Plus { get; } = Line(11, "M32 13V51M13 32H51");

    public static Sprite Check { get; } = Line(10, "M12 34 26 48 52 17");

    public static Sprite Pause { get; } = Solid(Rectangle(14, 11, 13, 42, 3) + Rectangle(37, 11, 13, 42, 3));

    public static Sprite Bolt { get; } = Solid("M39 2 10 37H28L22 62 54 24H34Z");

    /// <summary>
    /// The centre is 3 units low because a star reaches less far down than up: it spans about 3 to
    /// 61. The prefix is needed as Star alone means this property.
    /// </summary>
    public static Sprite Star { get; } = Solid(Ink.Star(new Vector2(32, 35), 32));

    public static Sprite Boost { get; } = Solid("M4 12H18L36 32 18 52H4L22 32ZM28 12H42L60 32 42 52H28L46 32Z");

    public static Sprite Upgrade { get; } = Solid("M32 4 56 26V38L32 17 8 38V26ZM32 27 56 48V60L32 40 8 60V48Z");

    /// <summary>
    /// Each tooth has four corners, given as radius and angle. Tooth 1 is turned by 45 degrees, so
    /// its corners lie at 30, 36, 54 and 60. The circle inside becomes the hole.
    /// </summary>
    public static Sprite Gear { get; } = Solid(Circle(32, 32, 10) + Polygon(
        Enumerable.Range(0, 8).SelectMany(tooth => new[] { (21, -15), (29, -9), (29, 9), (21, 15) }
            .Select(corner => Around(Middle, corner.Item1, tooth * 45 + corner.Item2)))));

    public static Sprite Globe { get; } = Line(4.5f, Circle(32, 32, 26) + Oval(32, 32, 11, 26) + "M9 23H55M9 41H55");

    public static Sprite Gauge { get; } = Line(6, Arc(new Vector2(32, 37), 26, -120, 120) + "M32 39 44 24" + Circle(32, 39, 2));

    public static Sprite Steering { get; } = Line(6, Circle(32, 32, 26) + Circle(32, 33, 4) + "M7 29 26 31M38 31 57 29M32 38V57");

    public static Sprite Ruler { get; } = Line(5, Rectangle(5, 19, 54, 26, 3) + "M18 20V33M32 20V29M46 20V33");

    public static Sprite Music { get; } = Drawn(canvas =>
    {
        canvas.Fill(Color.White, "M20 13 56 5V46H50V19L26 24V52H20Z");
        // A fill of its own, since the heads overlap the stems and would be cut out there.
        canvas.Fill(Color.White, Oval(16, 52, 10, 8) + Oval(46, 46, 10, 8));
    });

    public static Sprite Speaker { get; } = Drawn(canvas =>
    {
        canvas.Fill(Color.White, "M4 23H16L32 9V55L16 41H4Z");
        canvas.Stroke(Color.White, 5, Arc(Middle, 13, 48, 132) + Arc(Middle, 25, 45, 135));
    });

    public static Sprite Respawn { get; } = Drawn(canvas =>
    {
        // A sweep of 290 degrees that ends 5 past the top, under the arrowhead.
        canvas.Stroke(Color.White, 8, Arc(new Vector2(32, 35), 22, 75, 365));
        canvas.Fill(Color.White, "M31 0 50 14 31 27Z");
    });

    public static Sprite Timer { get; } = Line(6, Circle(32, 32, 26) + "M32 17V33L43 40");

    public static Sprite Flag { get; } = Drawn(canvas =>
    {
        canvas.Stroke(Color.White, 5, "M14 6 5 59");
        // Affects only what follows. It moves points left by 0.17 of their depth, the slope of the
        // pole (9 across in 53 down), so the cloth's sides run parallel to it.
        canvas.Skew(-0.17f, 0);
        canvas.Stroke(Color.White, 3, Rectangle(18, 8, 44, 33));
        // Four columns and three rows of 11 units fill the 44 by 33 frame. Square 5 is column 1,
        // row 1; the sum is even, so it is filled, at (29, 19).
        for (var square = 0; square < 12; square++)
        {
            if ((square % 4 + square / 4) % 2 == 0)
                canvas.Fill(Color.White, Rectangle(18 + square % 4 * 11, 8 + square / 4 * 11, 11, 11));
        }
    });

    public static Sprite Hand { get; } = Drawn(canvas =>
    {
        const string outline = "M22 38V12a4.5 4.5 0 0 1 9 0V27a4 4 0 0 1 8 1a4 4 0 0 1 8 2a4 4 0 0 1 8 2V45Q55 61 40 61H34Q27 61 22 54"
            + "L10 38a4.5 4.5 0 0 1 7-5Z";
        canvas.Fill(Color.White, outline);
        // Drawn after the fill, which would otherwise cover the inner half of the line.
        canvas.Stroke(Palette.Night, 2, outline);
    });

    private static Sprite Drawn(Action<SKCanvas> paint) => Sprite.Drawn(Side, Side, paint);

    private static Sprite Solid(string outline) => Drawn(canvas => canvas.Fill(Color.White, outline));

    /// <summary>
    /// Round ends add half the width: the strokes of Plus run from 13 to 51 but cover 7.5 to 56.5.
    /// </summary>
    private static Sprite Line(float width, string outline) => Drawn(canvas => canvas.Stroke(Color.White, width, outline));
}
