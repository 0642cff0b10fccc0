using Engine.Tweening;

namespace Engine.Interface;

/// <summary>Fades its object together with everything below it.</summary>
public sealed class Opacity : SceneComponent
{
    public float Alpha { get; set; } = 1;

    public ValueTween FadeTo(float alpha, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);
}
