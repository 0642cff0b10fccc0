namespace Client.Utils.Extensions;

/// <summary>The game's additions to the framework's extensions of the same name.</summary>
public static class MathExtensions
{
    /// <summary>An overshoot of any size jumps to the other end.</summary>
    public static T LoopClamp<T>(this T value, T min, T max)
        where T : INumber<T> => value < min ? max : value > max ? min : value;

    public static float Normalize(this float value, float max) => value / max;

    public static float Normalize(this float value, float min, float max) => (value - min) / (max - min);

    public static float DeNormalize(this float value, float max) => value * max;

    public static float DeNormalize(this float value, float min, float max) => (max - min) * value + min;

    public static float ReScale(this float value, float maxFrom, float maxTo) => value / maxFrom * maxTo;

    public static float ReScale(this float value, float minFrom, float maxFrom, float minTo, float maxTo) =>
        value.Normalize(minFrom, maxFrom).DeNormalize(minTo, maxTo);
}
