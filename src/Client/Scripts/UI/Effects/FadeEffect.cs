using Engine.Interface;
using Engine.Tweening;

namespace Client.UI.Effects;

public sealed class FadeEffect(Opacity opacity, float duration, Dictionary<int, float> values) : TweenedEffect<float>(values, duration)
{
    private readonly Opacity _opacity = opacity;

    protected override void Set(float value) => _opacity.Alpha = value;

    protected override Tween Animate(float value, float duration) => _opacity.FadeTo(value, duration);
}
