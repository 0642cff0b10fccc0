/*
 * Rasterizes a car's triangles on the CPU into an RGBA texture and draws that onto a canvas over a
 * blurred shadow. Paint sizes the picture from the canvas scale; Draw then projects and lights the
 * vertices of a mesh and hands Fill three corners at a time. Fill drops triangles that face away
 * and tests each pixel against _nearness, so the pieces need no sorting. Both buffers belong to
 * one Portrait and serve a single call of Paint.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Content.Theme;
using SkiaSharp;

namespace Content.Cars;

/// <summary>Renders a car without a window, for its icon.</summary>
internal sealed class Portrait
{
    public const float Width = 320;
    public const float Height = 200;

    /// <summary>
    /// Left-handed, so that W is the depth in front of the eye and positive there. Project reads no
    /// clip Z, so the planes at 5 and 30 cut nothing off, and a mesh has to lie wholly in front of
    /// the eye.
    /// </summary>
    private static readonly Matrix4x4 Lens = Matrix4x4.CreateLookAtLeftHanded(new(9.6f, 4.3f, 10.4f), new(0, 0.72f, 0.14f), Directions.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(12.7f), Width / Height, 5, 30);

    private static readonly Atmosphere Studio = new()
    {
        ToSun = Vector3.Normalize(new Vector3(0.35f, 0.75f, 0.55f)),
        Sunlight = new(0.52f, 0.48f, 0.4f),
        Skylight = new(0.68f, 0.72f, 0.82f),
        Groundlight = new(0.52f, 0.52f, 0.62f),
    };

    private readonly Texture _picture;
    /// <summary>
    /// One over depth for each pixel, row by row. It starts at 0, which stands for infinitely far,
    /// so the first surface in front of the eye wins.
    /// </summary>
    private readonly float[] _nearness;

    private Portrait(int width, int height) => (_picture, _nearness) = (new Texture(width, height), new float[width * height]);

    public static void Paint(SKCanvas canvas, CarModel car)
    {
        PaintShadow(canvas);

        // Twice the size in each direction; drawing it down smooths the edges.
        var scale = canvas.TotalMatrix;
        var portrait = new Portrait(2 * (int)MathF.Round(Width * scale.ScaleX), 2 * (int)MathF.Round(Height * scale.ScaleY));
        foreach (var (mesh, placement) in car.Pieces)
            portrait.Draw(mesh, placement);

        var format = new SKImageInfo(portrait._picture.Width, portrait._picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, portrait._picture.Pixels);
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintShadow(SKCanvas canvas)
    {
        Vector3[] footprint = [new(-1.1f, 0, -2), new(1.1f, 0, -2), new(1.1f, 0, 2), new(-1.1f, 0, 2)];
        // The canvas applies its own scale to the path, so this size is in canvas units, while
        // Draw projects to pixels.
        var corners = footprint.Select(corner => Project(corner, new(Width, Height)).AsVector2());
        using var outline = SKPath.ParseSvgPathData(Ink.Polygon(corners));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var paint = new SKPaint { Color = new SKColor(2, 4, 20, 150), MaskFilter = blur };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>Pixels from the top left, and a third coordinate that grows towards the eye.</summary>
    private static Vector3 Project(Vector3 point, Vector2 size)
    {
        var clip = Vector4.Transform(point, Lens);
        // Y is flipped because rows run downwards. One over W, unlike W, changes evenly across a
        // flat triangle on the screen, which lets Fill treat it as a plane.
        return new Vector3((1 + clip.X / clip.W) / 2 * size.X, (1 - clip.Y / clip.W) / 2 * size.Y, 1 / clip.W);
    }

    private void Draw(Mesh mesh, Matrix4x4 placement)
    {
        var corners = mesh.Vertices.ConvertAll(vertex =>
        {
            var light = Color.Lerp(Studio.LightOn(Vector3.TransformNormal(vertex.Normal, placement)), Color.White, vertex.Glow);
            var place = Project(Vector3.Transform(vertex.Position, placement), _picture.Size);
            return new Corner(place, (Color.Unpack(vertex.Color) * light).ToVector());
        });
        for (var i = 0; i < mesh.Indices.Count; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    private void Fill(Corner first, Corner second, Corner third)
    {
        var (a, b, c) = (first.Place, second.Place, third.Place);
        var plane = Vector3.Cross(b - a, c - a);
        // Z is twice the signed area on the screen, positive for clockwise corners. The rest face
        // away, and a zero would spoil the divisions below.
        if (plane.Z <= 0)
            return;

        var (toSecond, toThird) = ((second.Color - first.Color) / plane.Z, (third.Color - first.Color) / plane.Z);
        var (perColumn, perRow) = (toSecond * (c.Y - a.Y) - toThird * (b.Y - a.Y), toThird * (b.X - a.X) - toSecond * (c.X - a.X));
        var pixels = MemoryMarshal.Cast<byte, uint>(_picture.Pixels.AsSpan());
        var top = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        // Rounding up at both ends takes the first row and leaves out the last: from 2.3 to 5 it
        // fills rows 3 and 4, and a triangle that starts at 5 takes row 5.
        var bottom = Math.Min(_picture.Height, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = top; y < bottom; y++)
        {
            var (left, right) = (0f, (float)_picture.Width);
            Narrow(a, b, y, ref left, ref right);
            Narrow(b, c, y, ref left, ref right);
            Narrow(c, a, y, ref left, ref right);
            for (var x = (int)MathF.Ceiling(left); x < right; x++)
            {
                var (index, nearness) = (y * _picture.Width + x, a.Z - (plane.X * (x - a.X) + plane.Y * (y - a.Y)) / plane.Z);
                if (nearness <= _nearness[index])
                    continue;

                _nearness[index] = nearness;
                pixels[index] = Pack(first.Color + perColumn * (x - a.X) + perRow * (y - a.Y));
            }
        }
    }

    /// <summary>As <see cref="Color.Packed"/>, all channels at once.</summary>
    private static uint Pack(Vector4 color)
    {
        // Scaled by 255.5 and cut off, 1 gives 255 and 0.5 gives 127. Narrowing keeps the low byte
        // of each channel, with red first in memory as Rgba8888 needs.
        var channels = Vector128.ConvertToInt32((Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255.5f).AsVector128());
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32()[0];
    }

    /// <summary>Of a clockwise triangle, a falling edge bounds the row on the right and a rising one on the left.</summary>
    private static void Narrow(Vector3 from, Vector3 to, int y, ref float left, ref float right)
    {
        // A level edge divides by zero here, but then neither branch below uses x.
        var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        if (to.Y > from.Y)
            right = MathF.Min(right, x);
        else if (to.Y < from.Y)
            left = MathF.Max(left, x);
    }

    private readonly record struct Corner(Vector3 Place, Vector4 Color);
}
