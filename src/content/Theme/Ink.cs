using SkiaSharp;

namespace Content.Theme;

/// <summary>The few strokes that the interface's art is drawn with. Outlines are SVG path data; y runs down.</summary>
public static class Ink
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static void Fill(this SKCanvas canvas, Color color, string outline) => canvas.Fill(color, color, outline);

    /// <summary>Fills with a gradient from the outline's top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, Color top, Color bottom, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, Color color, float width, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color.ToSkia(),
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft spot of light that fades to nothing at its radius.</summary>
    public static void Glow(this SKCanvas canvas, Color color, float x, float y, float radius)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(color.A * 0.35f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsDither = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Draws a 64-unit icon's strokes with their middle at a point.</summary>
    public static void Stamp(this SKCanvas canvas, Action<SKCanvas> icon, float x, float y, float size)
    {
        canvas.Save();
        canvas.Translate(x - size / 2, y - size / 2);
        canvas.Scale(size / Icons.Side);
        icon(canvas);
        canvas.Restore();
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join(' ', corners.Select(corner => Path($"{corner.X:F2} {corner.Y:F2}")))}Z";

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        Path($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, Path($"a{radius} {radius} 0 0 1"));
        return Path($"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}")
            + Path($"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z");
    }

    public static string Star(Vector2 center, float radius) =>
        Polygon(Enumerable.Range(0, 10).Select(i => Around(center, i % 2 == 0 ? radius : radius * 0.48f, i * 36)));

    /// <summary>An arc of less than a full turn, clockwise; angles as in <see cref="Around"/>.</summary>
    public static string Arc(Vector2 center, float radius, float from, float to)
    {
        var (start, end) = (Around(center, radius, from), Around(center, radius, to));
        return Path($"M{start.X:F2} {start.Y:F2}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X:F2} {end.Y:F2}");
    }

    public static string Sector(Vector2 center, float radius, float from, float to) =>
        Arc(center, radius, from, to) + Path($"L{center.X} {center.Y}Z");

    /// <param name="degrees">Clockwise from the top.</param>
    public static Vector2 Around(Vector2 center, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return center + new Vector2(sin, -cos) * radius;
    }

    /// <summary>Path data with numbers in it, which must have points for decimals whatever the user's culture.</summary>
    public static string Path(FormattableString data) => FormattableString.Invariant(data);
}
