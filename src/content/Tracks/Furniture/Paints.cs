/*
 * Shared colours for the things beside the road, ready made except for the festive ones, which
 * stay plain numbers because Dice.Pick takes those.
 */
namespace Content.Tracks.Furniture;

internal static class Paints
{
    public static readonly Color White = Color.Hex(0xF8F8F4);
    public static readonly Color Ink = Color.Hex(0x161B33);
    public static readonly Color Steel = Color.Hex(0x77819A);
    public static readonly Color Concrete = Color.Hex(0xBFC3CE);
    public static readonly Color Timber = Color.Hex(0x8F5F3A);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    /// <summary>
    /// Equal to the default kerb colour in RoadStyle, but set separately, so changing one leaves
    /// the other.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xEE3B48);
    public static readonly Color Cyan = Color.Hex(0x27DBFE);
    public static readonly Color Pink = Color.Hex(0xFF4FB8);

    /// <summary>For flags, shirts and awnings.</summary>
    public static ReadOnlySpan<uint> Festive => [0xFF4D5E, 0xFFD23F, 0x27C4FE, 0x3DDC84, 0xFF8A1F, 0xFFFFFF, 0xA66BFF];
}
