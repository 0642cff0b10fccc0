namespace Engine.Tweening;

/// <summary>Tweens, pauses and callbacks, one after another on the sequence's own clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Tween> _steps = [];
    private readonly ISceneNode _target;
    private int _next;

    internal TweenSequence(ISceneNode target)
        : base(target) => _target = target;

    /// <summary>Takes the tween over: it no longer plays by itself.</summary>
    public TweenSequence Add(Tween step)
    {
        step.BecomeStep();
        _steps.Add(step);
        return this;
    }

    public TweenSequence Delay(float seconds) => Add(Over(_target, seconds, static _ => { }));

    public TweenSequence Call(Action? callback) => Add(Over(_target, 0, static _ => { }).Then(() => Log.Guard(callback)));

    private protected override float? Play(float seconds)
    {
        for (; _next < _steps.Count; _next++)
        {
            if (_steps[_next].Spend(seconds) is not { } leftOver || !IsUnderWay)
                return null;
            seconds = leftOver;
        }

        return seconds;
    }
}
