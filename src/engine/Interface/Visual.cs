using Engine.Tweening;

namespace Engine.Interface;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Visual : SceneComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, so that a state can shade a visual without knowing its colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer hits the rectangle, however transparent, in place of passing through.</summary>
    public bool CatchesPointer { get; set; }

    public ValueTween ColorTo(Color color, float seconds) =>
        Tween.To(this, () => Color, value => Color = value, color, seconds, Color.Lerp);

    public ValueTween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds, float.Lerp);

    internal abstract void Draw(Brush brush);
}
