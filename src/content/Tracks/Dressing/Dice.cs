using System.Runtime.CompilerServices;

namespace Content.Tracks.Dressing;

/// <summary>Chance that falls the same way on every run, so that a track always looks the same.</summary>
internal sealed class Dice
{
    private int _throws;

    /// <summary>A value in 0..1 for a point of a lattice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise in 0..1 whose features are about <paramref name="size"/> apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(Vector2 point, float size)
    {
        point /= size;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Scalar.SmoothStep(point.X - x), Scalar.SmoothStep(point.Y - y));
        return float.Lerp(float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across), up);
    }

    public float Between(float min, float max) => float.Lerp(min, max, Hash(++_throws, 77));

    public bool Chance(float probability) => Between(0, 1) < probability;

    public Color Pick(params ReadOnlySpan<uint> colors) => Color.Hex(colors[(int)Between(0, colors.Length)]);
}
