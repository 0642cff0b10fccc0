namespace Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time unless told otherwise, and ends with its
/// target. A routine yields it to wait until it has completed or been killed.
/// </summary>
public abstract class Tween : Wait
{
    private readonly ISceneNode _target;
    private Action? _completed;
    private bool _isRealTime;
    private bool _isPaused;
    private bool _isListed;
    private bool _isEnded;
    private bool _isStep;
    private long _beganInFrame;

    private protected Tween(ISceneNode target)
    {
        _target = target;
        Begin();
    }

    /// <summary>Neither completed nor killed; a paused tween is still under way.</summary>
    public bool IsUnderWay => !_isEnded && _target.Exists;

    /// <summary>Calls <paramref name="apply"/> with the eased progress, 0 to 1.</summary>
    public static ValueTween Over(ISceneNode target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    /// <summary>Moves a value from wherever it stands when the tween begins.</summary>
    public static ValueTween To<T>(ISceneNode target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp) =>
        new(target, seconds, () =>
        {
            var start = get();
            return progress => set(lerp(start, end, progress));
        });

    public static TweenSequence Sequence(ISceneNode target) => new(target);

    public Tween OnRealTime()
    {
        _isRealTime = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill() => _isEnded = true;

    /// <summary>From now on a sequence plays the tween, and the runner does not.</summary>
    internal void BecomeStep() => _isStep = true;

    /// <summary>Plays one frame and tells whether the tween stays on the runner's list.</summary>
    internal bool PlayFrame()
    {
        if (_isStep)
            return _isListed = false;

        if (IsUnderWay && !_isPaused && Clock.FrameNumber > _beganInFrame)
        {
            try
            {
                Spend(_isRealTime ? Clock.RealFrameTime : Clock.FrameTime);
            }
            catch (Exception exception)
            {
                Kill();
                Log.Failure(exception);
            }
        }

        return _isListed = IsUnderWay;
    }

    /// <summary>Plays for some seconds and gives those left over when the tween completes.</summary>
    internal float? Spend(float seconds)
    {
        var leftOver = Play(seconds);
        if (leftOver is not null)
        {
            _isEnded = true;
            _completed?.Invoke();
        }

        return leftOver;
    }

    protected internal override bool IsOver(in Moment began) => !IsUnderWay;

    private protected abstract float? Play(float seconds);

    private protected void Begin()
    {
        _isEnded = _isPaused = false;
        _beganInFrame = Clock.FrameNumber;
        if (!_isListed)
            App.Current.Tweens.Add(this);
        _isListed = true;
    }
}
