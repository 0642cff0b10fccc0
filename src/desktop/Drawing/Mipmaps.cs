using System.Buffers;

namespace Desktop.Drawing;

/// <summary>
/// The smaller copies of a world texture, made on the processor. A software renderer that makes them itself draws into the
/// texture, and from then on finishes the picture so far whenever a frame first samples it.
/// </summary>
internal static class Mipmaps
{
    /// <summary>Gives each level below the texture's own, down to a single texel, and returns its pixels to the pool after.</summary>
    public static void ForEachLevel(Texture texture, Action<int, int, int, ReadOnlySpan<byte>> upload)
    {
        var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var half = ArrayPool<byte>.Shared.Rent(halfWidth * halfHeight * 4);
            Halve(pixels, width, height, half);
            upload(level, halfWidth, halfHeight, half.AsSpan(0, halfWidth * halfHeight * 4));
            if (pixels != texture.Pixels)
                ArrayPool<byte>.Shared.Return(pixels);
            (pixels, width, height) = (half, halfWidth, halfHeight);
        }

        if (pixels != texture.Pixels)
            ArrayPool<byte>.Shared.Return(pixels);
    }

    /// <summary>Each texel below is the mean of the two by two above it, rounded; an odd last row or column is left out.</summary>
    /// <param name="pixels">Four bytes a texel, row by row.</param>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < halfHeight; y++)
        {
            var top = pixels.Slice(Math.Min(2 * y, height - 1) * width * 4, width * 4);
            var bottom = pixels.Slice(Math.Min(2 * y + 1, height - 1) * width * 4, width * 4);
            var row = half.Slice(y * halfWidth * 4, halfWidth * 4);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1) * 4, Math.Min(2 * x + 1, width - 1) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                    row[x * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
