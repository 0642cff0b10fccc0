using Engine.Tweening;

namespace Client.UI.Effects;

/// <summary>An effect that moves to its value on real time, from wherever the previous move has got to.</summary>
public abstract class TweenedEffect<TValue>(Dictionary<int, TValue> values, float duration) : GenericEffect<TValue>(values)
{
    private readonly float _duration = duration;
    private Tween? _tweener;

    protected sealed override void UpdateView(TValue value, bool instantly)
    {
        _tweener?.Kill();
        if (instantly)
            Set(value);
        else
            _tweener = Animate(value, _duration)?.OnRealTime();
    }

    protected abstract void Set(TValue value);

    protected abstract Tween? Animate(TValue value, float duration);
}
