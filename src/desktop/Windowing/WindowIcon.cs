using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>A slanted golden Z with speed lines, on night blue.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static Texture Paint() => new Texture(Side, Side).Paint(canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF16224D) };
        canvas.DrawRoundRect(0, 0, Side, Side, 26, 26, paint);

        using var lines = SKPath.ParseSvgPathData("M16 52h40l-9 8H14z M12 66h28l-9 8H10z");
        paint.Color = new SKColor(0xFF27DBFE);
        canvas.DrawPath(lines, paint);

        using var letter = SKPath.ParseSvgPathData("M42 22h74l-4 18-52 46h44l-5 20H22l4-18 52-46H37z");
        SKColor[] gold = [new(0xFFFFD23F), new(0xFFFF8A1F)];
        using var gradient = SKShader.CreateLinearGradient(new(0, 22), new(0, 106), gold, SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPath(letter, paint);
    });
}
