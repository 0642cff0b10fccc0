namespace Engine.Effects;

/// <summary>An even change from one colour to another, alpha included.</summary>
public readonly record struct ColorRamp(Color Start, Color End)
{
    public static implicit operator ColorRamp(Color color) => new(color, color);

    public Color At(float fraction) => Color.Lerp(Start, End, Scalar.Clamp01(fraction));
}
