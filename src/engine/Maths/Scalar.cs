namespace Engine.Maths;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, with the fraction held to 0..1.</summary>
    public static float Blend(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where the value lies between the two ends, held to 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into 0..<paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
