namespace Engine.Tweening;

public sealed class ValueTween : Tween
{
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private bool _isEndless;
    private float _elapsed;

    /// <param name="begin">Runs once, when the tween first plays, and gives the function that applies its progress.</param>
    internal ValueTween(ISceneNode target, float seconds, Func<Action<float>> begin)
        : base(target) => (_seconds, _begin) = (seconds, begin);

    /// <summary>Replaces the default <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Loops there and back until killed.</summary>
    public ValueTween BackAndForth()
    {
        _isEndless = true;
        return this;
    }

    /// <summary>Plays from the beginning, also after completing.</summary>
    public void Restart()
    {
        Begin();
        _elapsed = 0;
        (_apply ??= _begin())(_ease(0));
    }

    private protected override float? Play(float seconds)
    {
        _apply ??= _begin();
        _elapsed += seconds;
        if (_isEndless)
        {
            _elapsed = Scalar.Wrap(_elapsed, 2 * _seconds);
            _apply(_ease(1 - MathF.Abs(_elapsed / _seconds - 1)));
            return null;
        }

        var isComplete = _elapsed >= _seconds;
        _apply(_ease(isComplete ? 1 : _elapsed / _seconds));
        return isComplete ? _elapsed - _seconds : null;
    }
}
