/*
 * Holds the colours that the plates, posters, prizes and controls draw on, so a change here
 * reaches each picture mixed from them. The fields are set once, while Rarity builds a new
 * dictionary at each read, so keep the result rather than read it in a loop.
 */
namespace Content.Theme;

public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B1230);
    public static readonly Color Panel = Color.Hex(0x16224D);
    public static readonly Color Raised = Color.Hex(0x203068);
    public static readonly Color Edge = Color.Hex(0x31458C);
    public static readonly Color Muted = Color.Hex(0x9FB0E0);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Cyan = Color.Hex(0x27DBFE);
    public static readonly Color Green = Color.Hex(0x3DDC84);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Blue = Color.Hex(0x2F9BFF);
    public static readonly Color Violet = Color.Hex(0xB065FF);
    public static readonly Color Grey = Color.Hex(0xA9B4CC);
    public static readonly Color Bronze = Color.Hex(0xB85C00);
    public static readonly Color Cream = Color.Hex(0xFFF4BF);

    /// <summary>By a car's rarity, 1 to 5.</summary>
    public static Dictionary<int, Color> Rarity => new() { [1] = Grey, [2] = Green, [3] = Blue, [4] = Violet, [5] = Gold };

    /// <summary>
    /// Blends towards a white that has the colour's own alpha, so a translucent colour gets paler
    /// without becoming more opaque.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
