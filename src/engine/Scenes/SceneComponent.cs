namespace Engine.Scenes;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. A failure in a callback is logged and ends that call only.
/// The base per-frame callbacks take the component off their list, so an override never calls them.
/// </summary>
public abstract class SceneComponent : ISceneNode
{
    private bool _isAwake;
    private bool _isStarted;
    private int _ignoredPhases;
    private int _listedPhases;

    /// <summary>Set when the component is added to an object, so not yet in its constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Exists { get; private set; } = true;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled on a live object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Rises whenever the component's routines must end; a routine lives while the value it began with holds.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => App.Current.Routines.Start(this, steps);

    public virtual void StopAllRoutines() => RoutineEpoch++;

    internal void Wake()
    {
        if (_isAwake || !Owner.IsLive)
            return;

        _isAwake = true;
        Log.Guard(this, static component => component.OnWake());
    }

    internal void RefreshRunning()
    {
        if (!_isAwake)
            return;

        if (!Owner.IsLive)
            RoutineEpoch++;

        var shouldRun = IsEnabled && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Stage.Enlist(this, isNewcomer: !_isStarted);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (_isStarted || !IsRunning || Owner.IsDoomed)
            return;

        _isStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void End()
    {
        if (_isAwake)
            Log.Guard(this, static component => component.OnDestroyed());
        Exists = false;
    }

    internal bool TryEnlist(FramePhase phase)
    {
        if (((_listedPhases | _ignoredPhases) & Bit(phase)) != 0)
            return false;

        _listedPhases |= Bit(phase);
        return true;
    }

    /// <summary>Runs the phase's callback and tells whether the component stays on that phase's list.</summary>
    internal bool Call(FramePhase phase)
    {
        if (IsRunning && _isStarted)
        {
            try
            {
                if (phase == FramePhase.PhysicsStep)
                    OnPhysicsStep();
                else if (phase == FramePhase.Frame)
                    OnFrame();
                else
                    OnLateFrame();
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }

        var stays = IsRunning && (_ignoredPhases & Bit(phase)) == 0;
        if (!stays)
            _listedPhases &= ~Bit(phase);
        return stays;
    }

    /// <summary>Once, when the object first becomes live, whether the component is enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() => _ignoredPhases |= Bit(FramePhase.PhysicsStep);

    protected virtual void OnFrame() => _ignoredPhases |= Bit(FramePhase.Frame);

    /// <summary>After every <see cref="OnFrame"/>, tween and routine of the frame: the time to follow what has moved.</summary>
    protected virtual void OnLateFrame() => _ignoredPhases |= Bit(FramePhase.EndOfFrame);

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    private static int Bit(FramePhase phase) => 1 << (int)phase;
}
