/*
 * Builds the background sprites once, when the class is initialised, and hands out the same
 * instances from then on. The slanted ones take their outline from Slanted and are shaped for the
 * size they are given, while the boxed ones come from Framed. Ui.Choice compares its plate with
 * Plain, so Plain has to stay one shared instance and not become a sprite built at each read.
 */
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Theme;

/// <summary>The surfaces that controls and texts stand on. White ones are meant to be coloured by their picture.</summary>
public static class Plates
{
    /// <summary>
    /// The slant as a share of the height: a plate 64 high leans by 10.88.
    /// </summary>
    private const float Lean = 0.17f;
    private const float WidestLean = 16;
    private const float LipHeight = 4;

    public static Sprite Primary { get; } = Raised(Palette.Gold, Palette.Orange);

    public static Sprite Secondary { get; } = Raised(Palette.Cyan.Lighter(0.4f), Color.Hex(0x14AEEF));

    public static Sprite Free { get; } = Raised(Palette.Green.Lighter(0.35f), Color.Hex(0x1FBF68));

    public static Sprite Warning { get; } = Raised(Palette.Red.Lighter(0.1f), Color.Hex(0xDE2A48));

    /// <summary>
    /// Ui.Button lays this over a button's own plate and switches it on in the disabled state.
    /// </summary>
    public static Sprite Disabled { get; } = Flat(Color.Hex(0x232C52), Color.Hex(0x1B2344), Color.Hex(0x2C3763));

    public static Sprite Plain { get; } = Flat(Palette.Raised, Palette.Panel, Palette.Edge.Lighter(0.08f));

    /// <summary>Lets the race show through, yet keeps text readable over a bright sky.</summary>
    public static Sprite Smoked { get; } = Flat(Palette.Panel.WithAlpha(0.94f), Palette.Night.WithAlpha(0.9f), Palette.Edge);

    public static Sprite Sunken { get; } = Flat(Palette.Night, Palette.Night, Palette.Edge.WithAlpha(0.6f));

    public static Sprite White { get; } = Sprite.Shaped((canvas, size) => canvas.Fill(Color.White, Slanted(size)));

    public static Sprite Selection { get; } = Sprite.Shaped((canvas, size) =>
    {
        canvas.Fill(Palette.Cyan.WithAlpha(0.02f), Palette.Cyan.WithAlpha(0.2f), Slanted(size));
        // Half of the stroke's width of 3 falls outside its outline, so an inset of 1.5 keeps the
        // straight edges within the plate.
        canvas.Stroke(Palette.Cyan, 3, Slanted(size, inset: 1.5f));
    });

    /// <summary>A white wash that rises from the bottom of a slanted plate.</summary>
    public static Sprite Wash { get; } =
        Sprite.Shaped((canvas, size) => canvas.Fill(Color.White.WithAlpha(0), Color.White.WithAlpha(0.26f), Slanted(size, inset: 2)));

    public static Sprite Panel { get; } = Framed(Palette.Panel, Palette.Edge);

    /// <summary>For something large that appears in mid-race, where painting a whole slanted plate would hold up a frame.</summary>
    public static Sprite SmokedPanel { get; } = Framed(Palette.Night.WithAlpha(0.86f), Palette.Edge, edgeWidth: 1.5f);

    public static Sprite Inset { get; } = Framed(Color.Hex(0x101A3F), Palette.Edge.WithAlpha(0.55f));

    public static Sprite Frame { get; } = Framed(Color.White.WithAlpha(0.08f), Color.White, edgeWidth: 3);

    public static Sprite KeyCap { get; } = Sprite.Sliced(14, (canvas, size) =>
    {
        // The grey cap goes first at full height; the white one over it is 5 shorter, which leaves
        // a grey strip below as the key's side.
        canvas.Fill(Palette.Muted, Rectangle(0, 0, size.X, size.Y, radius: 8));
        canvas.Fill(Color.White, Rectangle(0, 0, size.X, size.Y - 5, radius: 8));
    });

    public static Sprite Disc { get; } = Sprite.Drawn(64, 64, canvas => canvas.Fill(Color.White, Circle(32, 32, 31)));

    public static Sprite Spotlight { get; } = Sprite.Of(new Texture(128, 128).Paint(canvas => canvas.Glow(Color.White, 64, 64, 63)));

    /// <summary>White at the top, fading to nothing at the bottom.</summary>
    public static Sprite Veil { get; } =
        Sprite.Of(new Texture(1, 64).Paint(canvas => canvas.Fill(Color.White, Color.White.WithAlpha(0), Rectangle(0, 0, 1, 64))));

    /// <summary>Beams from a middle, behind a prize.</summary>
    public static Sprite Rays { get; } = Sprite.Of(new Texture(384, 384).Paint(canvas =>
    {
        // Twelve beams start 30 degrees apart and are 14 wide, which leaves gaps of 16: the first
        // runs from 0 to 14, the second from 30 to 44.
        var sectors = Enumerable.Range(0, 12).Select(i => Sector(new(192), 192, i * 30, i * 30 + 14));
        using var beams = SKPath.ParseSvgPathData(string.Concat(sectors));
        // This glow comes before the clip, so it also fills the gaps around the middle; the wider
        // one after it shows in the beams alone.
        canvas.Glow(Color.White.WithAlpha(0.5f), 192, 192, 150);
        canvas.ClipPath(beams, antialias: true);
        canvas.Glow(Color.White.WithAlpha(0.7f), 192, 192, 190);
    }));

    private static string Slanted(Vector2 size, float inset = 0)
    {
        // Plates lower than 30 lean twice as steeply, or their slant would hardly show: 16 high
        // gives 5.44 instead of 2.72. The cap stops tall ones from losing width to their corners:
        // 100 high would give 17 and gets 16.
        var lean = MathF.Min(size.Y < 30 ? size.Y * 2 * Lean : size.Y * Lean, WidestLean);
        var (min, max) = (new Vector2(inset), size - new Vector2(inset));
        // Goes round from the top left; the top left corner moves right and the bottom right one
        // left by the same lean, so both sides slope alike.
        return Polygon(min with { X = min.X + lean }, new Vector2(max.X, min.Y), max with { X = max.X - lean }, new Vector2(min.X, max.Y));
    }

    private static Sprite Flat(Color top, Color bottom, Color edge) => Sprite.Shaped((canvas, size) =>
    {
        // Fill and stroke share one outline. The stroke reaches 0.75 beyond it, which the inset of
        // 1 has room for.
        canvas.Fill(top, bottom, Slanted(size, inset: 1));
        canvas.Stroke(edge, 1.5f, Slanted(size, inset: 1));
    });

    private static Sprite Raised(Color top, Color bottom) => Sprite.Shaped((canvas, size) =>
    {
        // The dark shade covers the whole plate first. The clip then spares the lowest LipHeight
        // units from what follows, so they stay dark as a lip: on a plate 64 high the bright face
        // ends at 60. Clipping any earlier would lose the lip.
        canvas.Fill(bottom.Shaded(0.68f), Slanted(size));
        canvas.ClipRect(SKRect.Create(size.X, size.Y - LipHeight));
        canvas.Fill(top, bottom, Slanted(size));
        canvas.Stroke(Color.White.WithAlpha(0.45f), 1.5f, Slanted(size, inset: 0.9f));
    });

    private static Sprite Framed(Color fill, Color edge, float edgeWidth = 2) => Sprite.Sliced(12, (canvas, size) =>
    {
        // Moves the outline in by half the edge, so that the stroke stays inside the sprite: an
        // edge of 3 starts 1.5 in and spans 3 less than the size.
        var outline = Rectangle(edgeWidth / 2, edgeWidth / 2, size.X - edgeWidth, size.Y - edgeWidth, radius: 6);
        canvas.Fill(fill, outline);
        canvas.Stroke(edge, edgeWidth, outline);
    });
}
