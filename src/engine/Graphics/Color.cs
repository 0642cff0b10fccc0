/*
 * Holds a colour as four floats and converts it to and from packed integers, hex text and vectors.
 * Multiplying and Lerp go through Vector4, so alpha is multiplied or blended like the other
 * channels. Only packing clamps; elsewhere a channel may leave 0 to 1.
 */
using System.Globalization;

namespace Engine.Graphics;

/// <summary>A display colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Red in the lowest byte, as OpenGL reads four bytes.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color first, Color second) => From(first.ToVector() * second.ToVector());

    /// <param name="rgb">As 0xRRGGBB.</param>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Red comes from the lowest byte, the reverse of Hex: 0xFF0000FF is opaque red.
    /// </summary>
    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var rgb = 0u;
        var isColor = text is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out rgb);
        // After a failed parse rgb is 0, so the caller gets opaque black along with false.
        color = Hex(rgb);
        return isColor;
    }

    public static Color Lerp(Color from, Color to, float fraction) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), fraction));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
