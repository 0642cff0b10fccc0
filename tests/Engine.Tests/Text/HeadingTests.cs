using Engine.Text;

namespace Tests.Text;

/// <summary>Headings share one style: the main family's black italics, or a face made to look like them.</summary>
public sealed class HeadingTests : IDisposable
{
    private const float Em = 64;

    private readonly TestApp _app = new();
    private readonly TextShaper _shaper = new();
    private readonly GlyphAtlas _atlas = new();
    private readonly List<Glyph> _glyphs = [];

    public void Dispose()
    {
        _shaper.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData("English", "RACE SHOP")]
    [InlineData("Russian", "ГОНКА МАГАЗИН")]
    [InlineData("Japanese", "レース ショップ")]
    [InlineData("Chinese", "比赛 商店")]
    [InlineData("Korean", "레이스 상점")]
    [InlineData("Thai", "แข่ง ร้านค้า")]
    [InlineData("Arabic", "\uFE8E\uFEA4\uFEDF \uFED5\uFE8E\uFE92\uFEB3")]
    public void Headings_lean_and_weigh_as_the_latin_ones_do_in_every_script(string language, string text)
    {
        var latin = Measure("RACE SHOP", FontWeight.Display);
        App.Shared<FontLibrary>().Language = language;

        var (heading, body) = (Measure(text, FontWeight.Display), Measure(text, FontWeight.Regular));

        Assert.InRange(heading.Lean - body.Lean, 0.12, 0.25);
        Assert.InRange(heading.Lean - body.Lean - latin.Lean, -0.05, 0.05);
        Assert.InRange(heading.Stroke / latin.Stroke, 0.85, 1.2);
    }

    /// <returns>How far the letters lean, in pixels across per pixel up, and how thick their strokes are, in ems.</returns>
    private (double Lean, double Stroke) Measure(string text, FontWeight weight)
    {
        _shaper.Shape(text, new TextStyle(Em, weight), isUppercase: false, _glyphs);
        var (lean, ink, edge) = (0.0, 0.0, 0.0);
        foreach (var glyph in _glyphs.Where(glyph => glyph.Face is not null))
        {
            var entry = _atlas.Get(glyph.Face!, glyph.Id, Em, 0);
            if (entry.Page is not { } page)
                continue;

            var (glyphLean, glyphInk, glyphEdge) = Lean(page, entry.Uv);
            (lean, ink, edge) = (lean + glyphLean * glyphInk, ink + glyphInk, edge + glyphEdge);
        }

        return (lean / ink, 2 * ink / edge / Em);
    }

    /// <summary>
    /// The slope of the line through the ink, as the x of the ink against its height; the ink, in pixels; and the length of the ink's
    /// edges, in pixels, from which a stroke's thickness follows as twice the ink over the edge.
    /// </summary>
    private static (double Lean, double Ink, double Edge) Lean(Texture page, Area uv)
    {
        var (min, max) = (uv.Min * page.Size, uv.Max * page.Size);
        var (sum, sumX, sumY, sumYy, sumXy, edge) = (0.0, 0.0, 0.0, 0.0, 0.0, 0.0);
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            for (var x = (int)min.X; x < (int)max.X; x++)
            {
                double alpha = At(x, y);
                edge += double.Hypot(At(x + 1, y) - alpha, At(x, y + 1) - alpha);
                (sum, sumX, sumY) = (sum + alpha, sumX + alpha * x, sumY + alpha * y);
                (sumYy, sumXy) = (sumYy + alpha * y * y, sumXy + alpha * x * y);
            }
        }

        var (meanX, meanY) = (sumX / sum, sumY / sum);
        var spread = sumYy / sum - meanY * meanY;
        return (-(sumXy / sum - meanX * meanY) / spread, sum, edge);

        double At(int x, int y) => x < (int)max.X && y < (int)max.Y ? page.Pixels[((y * page.Width) + x) * 4 + 3] / 255.0 : 0;
    }
}
