using SkiaSharp;

namespace Engine.Text;

/// <summary>The font files in one folder, matched by family and style as the system's font manager matches its own.</summary>
internal sealed class CarriedFaces
{
    private static readonly string[] FontFiles = ["*.ttf", "*.otf"];

    /// <summary>The region that the faces for Han characters name after their family, for each language tag asked for.</summary>
    private static readonly Dictionary<string, string> HanRegions = new() { ["ja"] = "JP", ["ko"] = "KR", ["zh-CN"] = "SC" };

    private readonly List<SKTypeface> _faces;

    /// <summary>A folder that is missing or holds no usable file gives none.</summary>
    public CarriedFaces(string folder)
    {
        _faces = Directory.Exists(folder)
            ? [.. FontFiles.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern))
                .Order(StringComparer.Ordinal)
                .Select(file => SKTypeface.FromFile(file))
                .OfType<SKTypeface>()
                .Where(face => face.GlyphCount > 0)]
            : [];
    }

    public SKTypeface? Match(string family, SKFontStyle style) =>
        _faces.Where(face => face.FamilyName == family).MinBy(face => Distance(face, style));

    /// <summary>A face with the character, of the language's own forms where several have it.</summary>
    public SKTypeface? MatchCharacter(SKFontStyle style, string language, int codePoint)
    {
        var region = HanRegions.GetValueOrDefault(language);
        return _faces
            .Where(face => Has(face, codePoint))
            .MinBy(face => (region is not null && face.FamilyName.EndsWith(region, StringComparison.Ordinal) ? 0 : 1, Distance(face, style)));
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = face.ToFont();
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// Leaning or upright weighs more than any difference of weight, as in the system's matching; files name their italics
    /// either italic or oblique.
    /// </summary>
    private static int Distance(SKTypeface face, SKFontStyle style) =>
        ((face.FontSlant == SKFontStyleSlant.Upright) == (style.Slant == SKFontStyleSlant.Upright) ? 0 : 1000)
        + Math.Abs(face.FontWeight - style.Weight);
}
