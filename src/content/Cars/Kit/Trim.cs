namespace Content.Cars.Kit;

/// <summary>The materials that every car shares, known by their colours.</summary>
internal static class Trim
{
    public static readonly Color Rubber = Color.Hex(0x2A2C38);
    public static readonly Color Black = Color.Hex(0x14161F);
    public static readonly Color Plastic = Color.Hex(0x323748);
    public static readonly Color Steel = Color.Hex(0x737B91);
    public static readonly Color Chrome = Color.Hex(0xE6ECF8);
    public static readonly Color White = Color.Hex(0xFAFBFF);
    public static readonly Color Gold = Color.Hex(0xFFCB3C);
    public static readonly Color Red = Color.Hex(0xF0304A);
    public static readonly Color Glass = Color.Hex(0x5C9BE0);
    public static readonly Color Headlight = Color.Hex(0xFFF9E0);
    public static readonly Color FogLight = Color.Hex(0xFFE45C);
    public static readonly Color Xenon = Color.Hex(0xE4FAFF);
    public static readonly Color Neon = Color.Hex(0x27DBFE);
    public static readonly Color Taillight = Color.Hex(0xFF1F3D);
    public static readonly Color Filament = Color.Hex(0xFFA08C);
    public static readonly Color Amber = Color.Hex(0xFFA722);

    private static readonly Color[] Lamps = [Headlight, FogLight, Xenon, Neon, Taillight, Filament, Amber];

    /// <summary>Lamps shine in their own colour. Everything else keeps a little of it, so that paint stays rich in the shade.</summary>
    public static float GlowOf(Color color) => Lamps.Contains(color) ? 1 : 0.22f;
}
