using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Text;

/// <summary>One installed font, ready for shaping and drawing. Faces are immutable and kept for the process.</summary>
internal sealed class Face
{
    public const float UnitsPerEm = 1024;

    private static readonly Dictionary<(string Family, int Weight, bool IsItalic), Face> Opened = [];

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public static Face? Of(SKTypeface? typeface)
    {
        if (typeface is not { GlyphCount: > 0 })
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight, typeface.IsItalic);
        return Opened.TryGetValue(key, out var face) ? face : Opened[key] = new Face(typeface);
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
