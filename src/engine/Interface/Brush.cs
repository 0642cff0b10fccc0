/*
 * Turns one rectangle's sprites and glyphs into quads on the draw list. The constructor fixes the
 * transform, opacity, clip and snapping; each Draw then gets a texture from the sprite cache or
 * the glyph atlas, settles the area in interface units and passes it to Add, which converts it to
 * screen pixels. Quads are appended in the order of the calls, which is the order they are drawn
 * in.
 */
using Engine.Text;

namespace Engine.Interface;

/// <summary>Draws in one rectangle's space. What is neither turned nor scaled lands on whole pixels, and so stays sharp.</summary>
internal readonly struct Brush
{
    private readonly DrawList _list;
    private readonly Matrix3x2 _toScreen;
    private readonly float _alpha;
    private readonly Area _clip;
    private readonly float _scale;
    private readonly bool _snaps;

    public Brush(DrawList list, LayoutRect rect, float alpha, Area clip)
    {
        ref readonly var m = ref rect.LocalToWorld;
        (_list, _alpha, _clip, _scale) = (list, alpha, clip, Canvas.Scale);
        _toScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        // True only for an upright, unmirrored rectangle at the canvas's own scale; Snap needs
        // that, since it divides by this scale alone.
        _snaps = MathF.Abs(m.M11 - _scale) + MathF.Abs(m.M22 - _scale) + MathF.Abs(m.M12) < 0.0001f;
    }

    /// <param name="fill">The part that shows, from the left.</param>
    public void Draw(Sprite sprite, Area area, Color color, float fill = 1)
    {
        if (area.IsEmpty)
            return;

        if (_snaps)
        {
            var min = Snap(area.Min);
            area = new Area(min, min + Vector2.Max(Vector2.Round(area.Size * _scale), Vector2.One) / _scale);
        }

        var shown = new Vector2(fill, 1);
        // A sliced sprite is narrowed before it is cut, and so keeps its right border; a plain one
        // is fetched at full size and cropped through its uv.
        if (sprite.Border > 0)
            DrawSliced(sprite, area with { Max = area.At(shown) }, color);
        else
            Add(_list.Sprites.Get(sprite, area.Size), area with { Max = area.At(shown) }, new Area(default, shown), color);
    }

    /// <param name="pen">On the baseline.</param>
    public void Draw(Face face, ushort glyph, float em, Vector2 pen, Color color)
    {
        var x = _snaps ? Vector2.Transform(pen, _toScreen).X : 0;
        var entry = _list.Glyphs.Get(face, glyph, em * _scale, x);
        if (entry.Page is null)
            return;

        // The entry was fetched for x with its fraction, so the pen goes back to the whole pixel,
        // as from 10.7 to 10.
        if (_snaps)
            pen = Snap(pen with { X = pen.X - (x - MathF.Floor(x)) / _scale });
        Add(entry.Page, new Area(pen + entry.Box.Min / _scale, pen + entry.Box.Max / _scale), entry.Uv, color);
    }

    private void DrawSliced(Sprite sprite, Area area, Color color)
    {
        var texture = _list.Sprites.Get(sprite, sprite.Size);
        var pixels = MathF.Ceiling(sprite.Border * _scale);
        // At most half the area, so that opposite borders meet but never overlap.
        var border = Vector2.Min(new Vector2(pixels / _scale), area.Size / 2);
        var cut = pixels / texture.Width;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<float> cuts = [0, cut, 1 - cut, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var piece = new Area(new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
            // v runs down while y runs up, so the bottom row (y = 0) takes cuts 2 to 3.
            Add(texture, piece, new Area(new Vector2(cuts[x], cuts[2 - y]), new Vector2(cuts[x + 1], cuts[3 - y])), color);
        }
    }

    /// <summary>The nearest point that falls on a pixel's corner.</summary>
    private Vector2 Snap(Vector2 point)
    {
        var onScreen = Vector2.Transform(point, _toScreen);
        // The nudge sends halves up: Round alone takes 10.5 to the even 10, but 10.51 to 11.
        return point + (Vector2.Round(onScreen + new Vector2(0.01f)) - onScreen) / _scale;
    }

    private void Add(Texture texture, Area area, Area uv, Color color)
    {
        var alpha = color.A * _alpha;
        _list.Quads.Add(new Quad(
            texture,
            TopLeft: Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), _toScreen),
            TopRight: Vector2.Transform(area.Max, _toScreen),
            BottomLeft: Vector2.Transform(area.Min, _toScreen),
            uv,
            color.Shaded(alpha).WithAlpha(alpha).Packed,
            _clip));
    }
}
