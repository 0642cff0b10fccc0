using Engine.Tweening;

namespace Client.UI.Effects;

public sealed class ScaleEffect(SceneObject target, float duration, Dictionary<int, Vector3> values)
    : TweenedEffect<Vector3>(values, duration)
{
    private readonly SceneObject _target = target;

    protected override void Set(Vector3 value) => _target.LocalScale = value;

    protected override Tween Animate(Vector3 value, float duration) => _target.ScaleTo(value, duration);
}
