/*
 * Paints the prizes in code, each once as a shared sprite. Cup draws the three trophies from a
 * light and a dark colour; Pack sets up the canvas and the shadow for the coin packs, then runs
 * the painting it is given. Within a painting later shapes cover earlier ones, so the calls go
 * from back to front and their order is part of the picture.
 */
using SkiaSharp;
using static Content.Theme.Ink;

namespace Content.Theme;

/// <summary>What there is to win: the podium's cups and the packs of coins.</summary>
public static class Treasure
{
    /// <summary>
    /// Leather and Wood stay above the sprites: static initialisers run from top to bottom, and a
    /// painting that ran during construction would otherwise find them unset.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0xB9743A);
    private static readonly Color Wood = Color.Hex(0x8A4A26);

    public static Sprite GoldCup { get; } = Cup(Palette.Gold.Lighter(0.25f), Palette.Orange);
    public static Sprite SilverCup { get; } = Cup(Color.Hex(0xE6ECF8), Color.Hex(0x7F8DB0));
    public static Sprite BronzeCup { get; } = Cup(Color.Hex(0xF0A468), Color.Hex(0x9C4E1E));

    public static Sprite Handful { get; } = Pack(canvas =>
    {
        // The pile further back, with the smaller ground value, goes first, so that the nearer one
        // overlaps it.
        PaintPile(canvas, 100, 118, coins: 3);
        PaintPile(canvas, 50, 122, coins: 2);
        canvas.Stamp(Emblems.PaintCoin, 76, 108, 50);
    });

    public static Sprite Stack { get; } = Pack(canvas =>
    {
        // The tallest pile stands at the back: its top coin lies at 110 - 6 - 9 * 7 = 41. The
        // lower piles and the loose coin then cover its foot.
        PaintPile(canvas, 82, 110, coins: 10);
        PaintPile(canvas, 44, 120, coins: 5);
        PaintPile(canvas, 116, 122, coins: 7);
        canvas.Stamp(Emblems.PaintCoin, 74, 110, 50);
    });

    public static Sprite Bag { get; } = Pack(canvas =>
    {
        canvas.Fill(Leather.Lighter(0.2f), Leather.Shaded(0.7f), "M62 42 48 14Q58 8 66 15 78 4 88 14 98 7 108 14L94 42Z");
        // The body is painted over the neck's lower end, and the gold cord after both, so that it
        // hides the seam at their meeting.
        canvas.Fill(Leather.Lighter(0.12f), Leather.Shaded(0.62f), "M62 40H94Q130 66 130 102 130 128 78 128T26 102Q26 66 62 40Z");
        canvas.Stroke(Leather.Shaded(0.55f), 2.5f, "M66 48Q56 58 52 68M90 48Q100 58 104 68");
        canvas.Stroke(Palette.Gold, 6, "M60 41H96M94 41Q108 40 114 54");
        canvas.Stamp(Emblems.PaintCoin, 78, 90, 50);
        PaintPile(canvas, 128, 128, coins: 4);
        PaintPile(canvas, 32, 130, coins: 2);
    });

    public static Sprite Chest { get; } = Pack(canvas =>
    {
        const string lid = "M28 70 22 30Q22 12 42 12H118Q138 12 138 30L132 70Z";
        canvas.Fill(Wood.Shaded(0.75f), Wood.Shaded(0.4f), lid);
        canvas.Stroke(Palette.Orange, 5, lid);
        // The glow and the coins come between lid and front: they lie over the lid, and the front
        // painted next hides whatever of them reaches below 74.
        canvas.Glow(Palette.Gold, 80, 56, 56);
        foreach (var (x, y) in new[] { (80, 46), (56, 56), (104, 55), (41, 69), (119, 69), (68, 68), (93, 67) })
            canvas.Stamp(Emblems.PaintCoin, x, y, 31);

        canvas.Fill(Wood.Lighter(0.12f), Wood.Shaded(0.7f), "M22 74H138L132 128H28Z");
        canvas.Stroke(Wood.Shaded(0.5f), 2, "M26 94H134M28 111H132");
        canvas.Fill(Palette.Gold, Palette.Orange, "M22 74H36L40 128H28ZM124 74H138L132 128H120Z");
        canvas.Fill(Palette.Gold.Lighter(0.3f), Palette.Gold, Rectangle(18, 71, 124, 10, 3));
        canvas.Fill(Palette.Cream, Palette.Orange, Rectangle(68, 76, 24, 28, 5));
        // The round hole and the slot under it are joined into one path, so a single fill paints
        // the keyhole.
        canvas.Fill(Palette.Night, Circle(80, 87, 4) + "M78.5 91H81.5L83 98H77Z");
    });

    private static Sprite Cup(Color light, Color shade) => Sprite.Drawn(Icons.Side, Icons.Side, canvas =>
    {
        // The handles go first, so that the bowl covers their inner ends at 17 and 47.
        canvas.Stroke(shade, 4, "M17 11H6Q5 29 21 31M47 11H58Q59 29 43 31");
        canvas.Fill(light, shade, "M15 4H49V20Q49 35 36 40V48L43 52H21L28 48V40Q15 35 15 20Z");
        canvas.Fill(Palette.Edge.Lighter(0.2f), Palette.Edge, Rectangle(17, 52, 30, 9, 2));
        canvas.Fill(light.Lighter(0.75f), Star(new Vector2(32, 20), 10));
    });

    private static Sprite Pack(Action<SKCanvas> paint) => Sprite.Drawn(160, 140, canvas =>
    {
        // The shadow is laid before the painting runs, so the prize stands on it.
        canvas.Fill(Palette.Night.WithAlpha(0.45f), Oval(80, 127, 70, 11));
        paint(canvas);
    });

    private static void PaintPile(SKCanvas canvas, float middle, float ground, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            // Coins go from the bottom up, each 7 above the last, and shift by -1.5, 0 and 1.5 in
            // turn so that the pile looks stacked by hand. With ground 118 the first coin's face
            // is at 112 and the second's at 105.
            var (x, y) = (middle + (coin % 3 - 1) * 1.5f, ground - 6 - coin * 7);
            // The side drops 6 and closes with the front half of the face's oval. As coins are 7
            // apart, a thin rim of the lower face stays visible.
            canvas.Fill(Palette.Orange, Palette.Bronze, Path($"M{x - 21} {y}v6a21 8 0 0 0 42 0v-6Z"));
            canvas.Fill(Palette.Gold.Lighter(0.35f), Palette.Gold, Oval(x, y, 21, 8));
            canvas.Fill(Color.Hex(0xF5A623), Oval(x, y, 14, 5));
        }
    }
}
