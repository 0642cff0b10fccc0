using SkiaSharp;

namespace Engine.Text;

/// <summary>White pictures of glyphs at the pixel sizes they are shown in, packed in rows onto shared textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSide = 512;

    /// <summary>Sizes left behind by resizing the window pile up; past this many pages the atlas starts afresh.</summary>
    private const int MostPages = 40;

    /// <summary>Small text keeps its spacing by being painted at several positions within a pixel.</summary>
    private const int Shifts = 3;
    private const float LargestShiftedSize = 28;

    /// <summary>Room for the glyphs of a few screens in one language, so that the table seldom grows during a race.</summary>
    private const int ExpectedGlyphs = 1024;

    private readonly Dictionary<(Face Face, ushort Id, float Size, int Shift), Entry> _entries = new(ExpectedGlyphs);
    /// <summary>Kept for the App's lifetime and set anew for each glyph, so that painting one makes little garbage.</summary>
    private readonly SKFont _font = new() { Hinting = SKFontHinting.None };
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private Texture? _page;

    /// <summary>On <see cref="_page"/>, kept with it: a canvas made for each glyph would cost more than the glyph.</summary>
    private SKSurface? _canvas;

    private int _pageCount;
    private (int X, int Y, int Height) _row;

    /// <param name="size">The em, in pixels.</param>
    /// <param name="x">Where the pen stands, in pixels.</param>
    /// <returns>The picture, with its box measured from the whole pixel below <paramref name="x"/> on the baseline.</returns>
    public Entry Get(Face face, ushort id, float size, float x)
    {
        var shift = size > LargestShiftedSize ? 0 : (int)((x - MathF.Floor(x)) * Shifts);
        var key = (face, id, MathF.Round(size * 2) / 2, shift);
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = Paint(face, id, key.Item3, (float)shift / Shifts);
        return entry;
    }

    private Entry Paint(Face face, ushort id, float size, float shift)
    {
        (_font.Typeface, _font.Size) = (face.Typeface, size);
        using var outline = _font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return default;

        if (face.Slant != 0)
            outline.Transform(SKMatrix.CreateSkew(-face.Slant, 0));
        var stroke = face.Thickening * size;
        var margin = (int)MathF.Ceiling(stroke / 2);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 2 + margin, 1 + margin);
        var (page, x, y) = Reserve(box.Width, box.Height);
        (_ink.Style, _ink.StrokeWidth) = stroke > 0 ? (SKPaintStyle.StrokeAndFill, stroke) : (SKPaintStyle.Fill, 0);
        var origin = new Vector2(x - box.Left + shift, y - box.Top);
        if (page == _page && _canvas is not null)
        {
            var canvas = _canvas.Canvas;
            canvas.Save();
            canvas.Translate(origin.X, origin.Y);
            canvas.DrawPath(outline, _ink);
            canvas.Restore();
            page.MarkPainted();
        }
        else
        {
            page.Paint(new Stroke(outline, _ink, origin), static (canvas, stroke) =>
            {
                canvas.Translate(stroke.Origin.X, stroke.Origin.Y);
                canvas.DrawPath(stroke.Outline, stroke.Ink);
            });
        }

        var uv = new Area(new Vector2(x, y) / page.Size, new Vector2(x + box.Width, y + box.Height) / page.Size);
        return new Entry(page, uv, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (width > PageSide / 2 || height > PageSide / 2)
            return (new Texture(width, height), 0, 0);

        if (_row.X + width > PageSide)
            _row = (0, _row.Y + _row.Height, 0);
        if (_page is null || _row.Y + height > PageSide)
        {
            if (++_pageCount % MostPages == 0)
                _entries.Clear();
            (_page, _row) = (Texture.Pinned(PageSide, PageSide), default);
            _canvas?.Dispose();
            _canvas = _page.OpenCanvas();
        }

        var place = (_page, _row.X, _row.Y);
        _row = (_row.X + width, _row.Y, Math.Max(_row.Height, height));
        return place;
    }

    /// <param name="Origin">Where the outline's origin goes on the page, in pixels.</param>
    private readonly record struct Stroke(SKPath Outline, SKPaint Ink, Vector2 Origin);

    /// <param name="Page">Null for a glyph that draws nothing.</param>
    public readonly record struct Entry(Texture? Page, Area Uv, Area Box);
}
