/*
 * Gives the curves that ValueTween.Eased accepts, each a pure function of t.
 */
namespace Engine.Tweening;

/// <summary>Shapes of progress over time, each from (0, 0) to (1, 1).</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>
    /// At 0 the power alone would give 2^-10, about 0.001, hence the separate case.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Passes the end, peaking at about 1.1 near t = 0.58, before it settles on 1.
    /// </summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
