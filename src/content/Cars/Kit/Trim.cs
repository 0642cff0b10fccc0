namespace Content.Cars.Kit;

/// <summary>The colours that every car shares.</summary>
internal static class Trim
{
    public static readonly Color Rubber = Color.Hex(0x262833);
    public static readonly Color Black = Color.Hex(0x14161F);
    public static readonly Color Plastic = Color.Hex(0x2E3242);
    public static readonly Color Steel = Color.Hex(0x737B91);
    public static readonly Color Chrome = Color.Hex(0xDDE3F0);
    public static readonly Color White = Color.Hex(0xF7F8FC);
    public static readonly Color Glass = Color.Hex(0x1B2B52);
    public static readonly Color Glint = Color.Hex(0x3F5F9E);
    public static readonly Color Headlight = Color.Hex(0xFFF7D6);
    public static readonly Color Xenon = Color.Hex(0xCFF4FF);
    public static readonly Color Taillight = Color.Hex(0xFF1F3D);
    public static readonly Color Amber = Color.Hex(0xFFA722);
}
