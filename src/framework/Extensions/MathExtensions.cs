/*
 * Gathers small number helpers: wrapping, clamping, packing into a byte, and shares of a maximum.
 * They keep no state, and several are built from others here, as AbsClamp is from Abs and Clamp.
 */
namespace Orvane.Extensions;

public static class MathExtensions
{
    /// <summary>
    /// The byte that stands for zero. Packing 1 would give 256, so it is capped at 255, which
    /// ToFloat01 reads back as about 0.992; -1 and 0 come back exactly.
    /// </summary>
    private const int ByteMiddle = 128;

    /// <summary>Wraps into the range, both ends included.</summary>
    public static int Repeat(this int value, int minValue, int maxValue)
    {
        // Both ends count, so 0..4 has size 5. The maximum must not lie below the minimum.
        var size = maxValue - minValue + 1;
        // The remainder of a negative number is negative in C#, so the size is added and the
        // remainder taken again: in 0..4, -1 becomes -1, then 4, and 5 becomes 0.
        return minValue + ((value - minValue) % size + size) % size;
    }

    /// <summary>Wraps into the range, its maximum excluded.</summary>
    public static float Repeat(this float value, float minValue, float maxValue) =>
        minValue + Scalar.Wrap(value - minValue, maxValue - minValue);

    /// <summary>
    /// int.MinValue has no positive counterpart and throws OverflowException.
    /// </summary>
    public static int Abs(this int value) => Math.Abs(value);

    public static float Abs(this float value) => MathF.Abs(value);

    public static float Clamp(this float value) => Scalar.Clamp01(value);

    public static T Clamp<T>(this T value, T min, T max)
        where T : INumber<T> => value < min ? min : value > max ? max : value;

    /// <summary>
    /// The sign goes first, so -0.4 gives 0.4 and -3 gives 1.
    /// </summary>
    public static float AbsClamp(this float value) => value.Abs().Clamp();

    public static float AbsClamp(this float value, float minValue, float maxValue) => value.Abs().Clamp(minValue, maxValue);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => (int)MathF.Round(value);

    /// <summary>Packs -1..1 into a byte.</summary>
    public static byte ToByte01(this float value) => (byte)Math.Min(byte.MaxValue, (int)(value.Clamp(-1f, 1f) * ByteMiddle + ByteMiddle));

    public static float ToFloat01(this byte value) => (value - ByteMiddle) / (float)ByteMiddle;

    /// <summary>
    /// The cast prevents integer division: 1 of 4 is 0.25. Nothing is clamped, so 5 of 4 is 1.25.
    /// </summary>
    public static float ToNormalized(this int value, int maxValue) => (float)value / maxValue;

    public static float ToNormalized(this float value, float maxValue) => value / maxValue;

    public static float ToPercent(this int value, int maxValue) => value.ToNormalized(maxValue) * 100;

    public static float ToPercent(this float value, float maxValue) => value / maxValue * 100;
}
