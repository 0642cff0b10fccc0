/*
 * Compares the pixels and the memory use of glyphs that a GlyphAtlas paints. One test paints a
 * glyph in an atlas already used with another weight and size, and again in a fresh atlas, and
 * expects equal boxes and ink. The other adds nine digits to a page and measures allocations and
 * page versions. Id turns a character into the glyph number that Get needs, and Ink reads an
 * entry's pixels back from its page.
 */
using Engine.Text;

namespace Tests.Text;

/// <summary>The atlas paints every glyph with the same font and paint, so nothing of one glyph may carry over to the next.</summary>
public sealed class GlyphAtlasTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("English", '8', FontWeight.Display, 40, FontWeight.Regular, 13)]
    [InlineData("English", '8', FontWeight.Regular, 13, FontWeight.Display, 48)]
    [InlineData("Japanese", 'レ', FontWeight.Display, 23.5f, FontWeight.Regular, 116)]
    [InlineData("Japanese", 'レ', FontWeight.Regular, 28, FontWeight.Display, 40)]
    public void A_glyph_looks_the_same_whatever_was_painted_before_it(
        string language, char shown, FontWeight before, float beforeSize, FontWeight weight, float size)
    {
        var fonts = App.Shared<FontLibrary>();
        // Set before any face is asked for, so that all faces below are chosen under the same
        // language.
        fonts.Language = language;
        var (earlier, face) = (fonts.FaceFor(shown, before), fonts.FaceFor(shown, weight));
        var busy = new GlyphAtlas();
        // Weight, size and the last argument all differ from those of the glyph under test, so a
        // setting left over from here would show in its pixels.
        foreach (var character in "0123456789 Lap レース")
            busy.Get(fonts.FaceFor(character, before), Id(fonts.FaceFor(character, before), character), beforeSize, 0.4f);

        var after = busy.Get(face, Id(face, shown), size, 0.7f);
        var alone = new GlyphAtlas().Get(face, Id(face, shown), size, 0.7f);
        var otherWeight = new GlyphAtlas().Get(earlier, Id(earlier, shown), size, 0.7f);

        Assert.Equal(alone.Box, after.Box);
        Assert.Equal(Ink(alone), Ink(after));
        // Two blank glyphs would also be equal, so some pixel must be nearly opaque. The next
        // check proves that the weights really look different, without which a leftover weight
        // would go unnoticed.
        Assert.Contains(Ink(alone), alpha => alpha > 200);
        Assert.NotEqual(Ink(otherWeight), Ink(alone));
    }

    [Fact]
    public void A_new_glyph_renews_its_page_and_leaves_next_to_no_garbage()
    {
        const int MostBytesPerGlyph = 256;
        var face = App.Shared<FontLibrary>().FaceFor('0', FontWeight.Display);
        var atlas = new GlyphAtlas();
        var page = atlas.Get(face, Id(face, '0'), 40, 0).Page!;
        // Read after the first glyph, so that making the atlas and its page is not counted.
        var (version, before) = (page.Version, GC.GetAllocatedBytesForCurrentThread());

        foreach (var digit in "123456789")
            Assert.Same(page, atlas.Get(face, Id(face, digit), 40, 0).Page);

        // Nine digits were added, so the bytes are averaged over nine by whole-number division:
        // 2304 bytes in total give 256, which still passes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 9, 0, MostBytesPerGlyph);
        Assert.Equal(version + 9, page.Version);
    }

    private static ushort Id(Face face, char character) =>
        face.Shaper.TryGetNominalGlyph(character, out var id) ? (ushort)id : throw new InvalidOperationException($"No '{character}'.");

    /// <summary>The coverage of the entry's pixels, row by row.</summary>
    private static byte[] Ink(GlyphAtlas.Entry entry)
    {
        var page = entry.Page!;
        // Uv holds fractions of the page, so multiplying by its size gives pixels. Rounding comes
        // first because a product such as 11.9999 would be cut to 11 by the cast to int.
        var (min, max) = (Vector2.Round(entry.Uv.Min * page.Size), Vector2.Round(entry.Uv.Max * page.Size));
        var ink = new List<byte>();
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            // Four bytes make a pixel and the fourth is its alpha: on a page 100 wide, the pixel
            // at x 2, y 1 has it at (100 + 2) * 4 + 3 = 411.
            for (var x = (int)min.X; x < (int)max.X; x++)
                ink.Add(page.Pixels[((y * page.Width) + x) * 4 + 3]);
        }

        return [.. ink];
    }
}
