using Engine.Interface;
using Engine.Tweening;

namespace Client.UI.Effects;

public sealed class MoveEffect(LayoutRect rect, MoveEffect.SpaceMode spaceMode, float duration, Dictionary<int, Vector3> values)
    : TweenedEffect<Vector3>(values, duration)
{
    private readonly LayoutRect _rect = rect;
    private readonly SpaceMode _spaceMode = spaceMode;

    public enum SpaceMode
    {
        Local = 0,
        Anchored = 1,
    }

    protected override void Set(Vector3 value)
    {
        if (_spaceMode == SpaceMode.Local)
            _rect.LocalPosition = value;
        else if (_spaceMode == SpaceMode.Anchored)
            _rect.Offset = value.AsVector2();
    }

    protected override Tween? Animate(Vector3 value, float duration) => _spaceMode switch
    {
        SpaceMode.Local => _rect.MoveTo(value, duration),
        SpaceMode.Anchored => _rect.SlideTo(value.AsVector2(), duration),
        _ => null,
    };
}
