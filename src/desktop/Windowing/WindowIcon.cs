using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>A slanted golden Z with speed lines, on night blue.</summary>
/// <remarks>The program file carries the same picture, in ZumbraRace.ico, for the file browser and shortcuts.</remarks>
internal static class WindowIcon
{
    /// <summary>The side that the shapes are drawn for; any other side scales them.</summary>
    private const int DrawnSide = 128;

    public static Texture Paint() => Paint(DrawnSide);

    public static Texture Paint(int side) => new Texture(side, side).Paint(side, static (canvas, side) =>
    {
        canvas.Scale(side / (float)DrawnSide);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF16224D) };
        canvas.DrawRoundRect(0, 0, DrawnSide, DrawnSide, 26, 26, paint);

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
