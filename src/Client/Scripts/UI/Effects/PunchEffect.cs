using Engine.Tweening;

namespace Client.UI.Effects;

public sealed class PunchEffect(SceneObject target, float duration, Dictionary<int, Vector3> values)
    : TweenedEffect<Vector3>(values, duration)
{
    private const int Vibrato = 10;
    private const float Elasticity = 1;

    private readonly SceneObject _target = target;

    /// <summary>A punch has no end state to jump to.</summary>
    protected override void Set(Vector3 value) { }

    protected override Tween Animate(Vector3 value, float duration) => _target.JoltScale(value, duration, Vibrato, Elasticity);
}
