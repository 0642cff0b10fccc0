/*
 * Draws a 320 by 200 picture of a track plan: first the sky and two rows of hills in the place's
 * Postcard colours, then the lap. The order matters, because the landscape fills the whole canvas
 * and would cover a lap drawn before it. Both steps make their opaque colours with Solid.
 */
using SkiaSharp;

namespace Content.Tracks;

/// <summary>A track's picture in the maps window: the outline of its lap over the colours of its place.</summary>
public static class MapIcon
{
    private const float Width = 320;
    private const float Height = 200;
    private const float Margin = 28;

    public static Sprite Of(TrackPlan plan) => Sprite.Drawn(Width, Height, canvas =>
    {
        DrawLandscape(canvas, plan.Place.Postcard);
        DrawLap(canvas, new Course(plan));
    });

    private static void DrawLandscape(SKCanvas canvas, (uint Sky, uint Horizon, uint Land) colors)
    {
        using var sky = SKShader.CreateLinearGradient(
            default, new(0, 0.6f * Height), [Solid(colors.Sky), Solid(colors.Horizon)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawRect(0, 0, Width, Height, paint);

        using var far = SKPath.ParseSvgPathData("M0 108L44 78L84 102L140 66L196 104L252 74L320 106V200H0Z");
        using var near = SKPath.ParseSvgPathData("M0 142L70 118L150 140L236 116L320 138V200H0Z");
        // While a shader is set it replaces the paint's colour, so the gradient must go before the
        // hills are filled.
        paint.Shader = null;
        paint.Color = Solid(colors.Land).WithAlpha(130);
        canvas.DrawPath(far, paint);
        paint.Color = Solid(colors.Land);
        canvas.DrawPath(near, paint);
    }

    private static void DrawLap(SKCanvas canvas, Course course)
    {
        var extent = course.Bounds.HalfSize;
        // The smaller ratio keeps the whole lap inside the margin: half sizes of 264 and 72 give
        // 0.5 and 1, so 0.5 is used.
        var scale = MathF.Min((Width / 2 - Margin) / extent.X, (Height / 2 - Margin) / extent.Z);
        var points = course.Sections
            .Select(section => (section.Center - course.Bounds.Center) * scale)
            .Select(point => new SKPoint(Width / 2 + point.X, Height / 2 - point.Z))
            .ToArray();

        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // The wider dark line goes first and leaves a rim of 3.5 on each side of the white one.
        Trace(0x0B1230, 13);
        Trace(0xFFFFFF, 6);
        paint.Color = Solid(0xFFD23F);
        canvas.DrawCircle(points[0], 8, paint);

        void Trace(uint color, float width)
        {
            (paint.Color, paint.StrokeWidth) = (Solid(color), width);
            // Repeating the first point closes the loop, so the course needs at least one section.
            canvas.DrawPoints(SKPointMode.Polygon, [.. points, points[0]], paint);
        }
    }

    private static SKColor Solid(uint rgb) => new(0xFF000000 | rgb);
}
