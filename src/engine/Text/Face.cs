using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Text;

/// <summary>One installed font, ready for shaping and drawing. Faces are immutable and kept for the process.</summary>
internal sealed class Face
{
    public const float UnitsPerEm = 1024;

    /// <summary>About the lean of the main family's italics, 10°.</summary>
    private const float DisplaySlant = 0.18f;
    private const int DisplayWeight = 900;

    /// <summary>Ems of stroke per step of weight missing: Bold thickened by 0.035 em reads as Black.</summary>
    private const float ThickeningPerWeight = 0.035f / 200;
    private const float MostThickening = 0.05f;

    /// <summary>By the glyph count too: a face carried with only the game's own characters has the family name of the whole one.</summary>
    private static readonly Dictionary<(string Family, int Weight, bool IsItalic, int Glyphs), Face> Opened = [];

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
    }

    /// <summary>The same outlines and shaping as <paramref name="plain"/>, drawn otherwise.</summary>
    private Face(Face plain, SKTypeface typeface, float slant, float thickening)
    {
        (Typeface, Shaper, Slant, Thickening) = (typeface, plain.Shaper, slant, thickening);
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    /// <summary>How far the tops of the letters lean forward, in widths per unit of height; for a face without italics.</summary>
    public float Slant { get; }

    /// <summary>Ems of stroke drawn around every outline, for a face whose heaviest cut is lighter than wanted.</summary>
    public float Thickening { get; }

    public static Face? Of(SKTypeface? typeface)
    {
        if (typeface is not { GlyphCount: > 0 })
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight, typeface.IsItalic, typeface.GlyphCount);
        return Opened.TryGetValue(key, out var face) ? face : Opened[key] = new Face(typeface);
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>As headings draw it: black and italic, slanted and thickened where the family lacks those cuts.</summary>
    public Face ForDisplay => field ??= DressForDisplay();

    private Face DressForDisplay()
    {
        if (Typeface.IsItalic && Typeface.FontWeight >= DisplayWeight)
            return this;

        // Straight from the file: a system font manager may hand out a face that it slants or thickens itself.
        if (SKTypeface.FromStream(Typeface.OpenStream(out var index), index) is not { } plain)
            return this;

        var thickening = Math.Clamp((DisplayWeight - plain.FontWeight) * ThickeningPerWeight, 0, MostThickening);
        return new Face(this, plain, plain.IsItalic ? 0 : DisplaySlant, thickening);
    }
}
