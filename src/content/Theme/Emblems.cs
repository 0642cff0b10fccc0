/*
 * Draws each emblem from filled and stroked outlines on a canvas of 64 by 64 units. Later calls
 * paint over earlier ones, so their order decides what lies in front. The painters of the coin and
 * the movie are methods of their own, so that they can also be stamped into other pictures, as
 * NoAds does.
 */
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Theme;

/// <summary>Icons in colours of their own.</summary>
public static class Emblems
{
    /// <summary>
    /// Stands above the sprites because static members are set up in text order; a painter that ran
    /// earlier would see (0, 0).
    /// </summary>
    private static readonly Vector2 Middle = new(Icons.Side / 2);

    public static Sprite Coin { get; } = Drawn(PaintCoin);

    public static Sprite Movie { get; } = Drawn(PaintMovie);

    public static Sprite NoAds { get; } = Drawn(canvas =>
    {
        // At 42 of 64 units the frame's outline spans 13 to 51 across, just as the red slash does.
        canvas.Stamp(PaintMovie, 32, 32, 42);
        canvas.Stroke(Palette.Red, 6, Circle(32, 32, 28) + "M13 13 51 51");
    });

    public static Sprite Shop { get; } = Drawn(canvas =>
    {
        canvas.Fill(Palette.Gold, Palette.Orange, "M15 15H61L54 40H21Z");
        canvas.Stroke(Palette.Bronze.WithAlpha(0.5f), 2.5f, "M29 21 31 34M38 21V34M48 21 46 34");
        canvas.Stroke(Color.White, 4.5f, "M4 8H12L22 47H52");
        canvas.Fill(Color.White, Circle(25, 56, 5) + Circle(48, 56, 5));
    });

    public static Sprite Gift { get; } = Drawn(canvas =>
    {
        // The bow comes first, so that the lid hides its lower edge. The lid overlaps the box by 2
        // units, which leaves no gap, and the ribbon crosses both.
        canvas.Stroke(Palette.Gold, 5, "M32 18C16 18 13 5 22 5S32 18 32 18 33 5 42 5 48 18 32 18");
        canvas.Fill(Palette.Red.Shaded(0.75f), Palette.Red, Rectangle(9, 30, 46, 31, 3));
        canvas.Fill(Palette.Red.Lighter(0.2f), Palette.Red, Rectangle(5, 18, 54, 14, 3));
        canvas.Fill(Palette.Gold, Palette.Orange, Rectangle(27, 18, 10, 43));
    });

    public static Sprite Wheel { get; } = Drawn(canvas =>
    {
        Color[] colors = [Palette.Red, Palette.Gold, Palette.Cyan, Palette.Violet];
        canvas.Fill(Color.White, Circle(32, 32, 30));
        // Eight sectors of 45 degrees close the circle. Eight is a multiple of the four colours,
        // so the last sector also differs from the first.
        for (var sector = 0; sector < 8; sector++)
            canvas.Fill(colors[sector % colors.Length], Sector(Middle, 26.5f, sector * 45, sector * 45 + 45));
        canvas.Fill(Color.White, Circle(32, 32, 6));
    });

    public static Sprite Games { get; } = Drawn(canvas =>
    {
        canvas.Fill(Palette.Violet.Lighter(0.3f), Palette.Violet.Shaded(0.8f),
            "M18 14H46Q58 14 61 38T48 48L41 41H23L16 48Q0 62 3 38T18 14Z");
        canvas.Stroke(Color.White, 4, "M18 22V34M12 28H24");
        canvas.Fill(Palette.Gold, Circle(43, 31, 3.5f) + Circle(50, 24, 3.5f));
    });

    public static Sprite Globe { get; } = Drawn(canvas =>
    {
        canvas.Fill(Palette.Cyan, Color.Hex(0x1F6FE0), Circle(32, 32, 28));
        canvas.Stroke(Color.White, 3, Circle(32, 32, 28) + Oval(32, 32, 12, 28) + "M7 22H57M7 42H57");
    });

    /// <summary>
    /// The face sits one unit higher than the rim, which therefore shows 1.5 units at the top and
    /// 3.5 at the bottom. The inner disc runs from dark to light, against the face, and so looks
    /// sunken.
    /// </summary>
    public static void PaintCoin(SKCanvas canvas)
    {
        canvas.Fill(Palette.Bronze, Circle(32, 32, 31));
        canvas.Fill(Palette.Gold.Lighter(0.35f), Color.Hex(0xFFB21F), Circle(32, 31, 28.5f));
        canvas.Fill(Color.Hex(0xE98A0C), Color.Hex(0xFFB52B), Circle(32, 31, 21.5f));
        canvas.Fill(Palette.Cream, Star(new Vector2(32, 32), 16.5f));
    }

    private static void PaintMovie(SKCanvas canvas)
    {
        // The border is centred on the same outline, so it reaches 1.5 units beyond the fill.
        canvas.Fill(Palette.Night, Rectangle(3, 10, 58, 44, 9));
        canvas.Stroke(Color.White, 3, Rectangle(3, 10, 58, 44, 9));
        canvas.Fill(Color.White, "M25 20 45 32 25 44Z");
    }

    private static Sprite Drawn(Action<SKCanvas> paint) => Sprite.Drawn(Icons.Side, Icons.Side, paint);
}
