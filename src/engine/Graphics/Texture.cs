using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Premultiplied RGBA pixels, top row first; texture coordinates run from the top left. Whoever draws a texture keeps a
/// copy only while it is in use, so a texture needs no disposing.
/// </summary>
public sealed class Texture
{
    /// <summary>Bounds what a small hostile file can make the decoder allocate.</summary>
    private const int LongestDecodedSide = 4096;

    /// <summary>About a picture that fills half the window.</summary>
    private const int LargeBytes = 2 << 20;

    private readonly bool _isPinned;

    public Texture(int width, int height)
        : this(width, height, isPinned: false)
    {
    }

    private Texture(int width, int height, bool isPinned)
    {
        (Width, Height, _isPinned) = (width, height, isPinned);
        Pixels = GC.AllocateArray<byte>(width * height * 4, isPinned);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public byte[] Pixels { get; }

    /// <summary>Rises whenever the pixels have been painted on.</summary>
    public int Version { get; private set; }

    /// <summary>Drawn as hard pixels in place of being smoothed.</summary>
    public bool IsPointFiltered { get; set; }

    /// <summary>Of some megabytes, such as the loading screen's poster: quick to make again, so caches keep it only while it is shown.</summary>
    public bool IsLarge => Pixels.Length >= LargeBytes;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Reads a PNG or JPEG file; anything else gives null.</summary>
    public static unsafe Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        fixed (byte* pixels = texture.Pixels)
            return codec.GetPixels(texture.Format, (nint)pixels) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>The size that a PNG or JPEG file's header gives, read without decoding the pixels.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            ? (codec.Info.Width, codec.Info.Height)
            : null;
    }

    /// <summary>A copy scaled down to fit inside the size given, of the same shape; this texture itself when it fits already.</summary>
    public unsafe Texture ScaledToFit(int width, int height)
    {
        var scale = Math.Min((double)width / Width, (double)height / Height);
        if (scale >= 1)
            return this;

        var fitted = new Texture(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
        fixed (byte* from = Pixels)
        fixed (byte* to = fitted.Pixels)
        {
            using var source = new SKPixmap(Format, (nint)from, Width * 4);
            using var target = new SKPixmap(fitted.Format, (nint)to, fitted.Width * 4);
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        fitted.IsPointFiltered = IsPointFiltered;
        return fitted;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format, Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// Paints over the pixels, on a canvas whose origin is the top left. Each call makes a canvas, some 2 KB of garbage; what is
    /// painted on often keeps one with <see cref="Pinned"/> and <see cref="OpenCanvas"/>.
    /// </summary>
    public Texture Paint(Action<SKCanvas> paint) => Paint(paint, static (canvas, paint) => paint(canvas));

    /// <summary>Paints over the pixels with what <paramref name="state"/> holds, without a closure to allocate.</summary>
    public unsafe Texture Paint<TState>(TState state, Action<SKCanvas, TState> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Format, (nint)pixels, Width * 4);
            paint(surface.Canvas, state);
        }

        Version++;
        return this;
    }

    /// <summary>With pixels that never move, so that a canvas on them can be kept as long as the texture.</summary>
    internal static Texture Pinned(int width, int height) => new(width, height, isPinned: true);

    /// <summary>A canvas on a <see cref="Pinned"/> texture's pixels; call <see cref="MarkPainted"/> after painting with it.</summary>
    /// <remarks>Its owner disposes it, and must keep the texture for as long as the canvas.</remarks>
    internal unsafe SKSurface OpenCanvas()
    {
        if (!_isPinned)
            throw new InvalidOperationException("Only a pinned texture keeps a canvas.");
        return SKSurface.Create(Format, (nint)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(Pixels)), Width * 4);
    }

    internal void MarkPainted() => Version++;
}
