/*
 * Steps an enumerator, and those nested in it, from one wait to the next. Begin runs the first
 * stretch at once; Resume runs another when the phase matches the current wait and that wait is
 * over. Once the routine has stopped, thrown, finished or lost its host's epoch, Release disposes
 * what is left on the stack.
 */
namespace Engine.Routines;

/// <summary>A running resumable routine. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _nesting = [];
    private readonly SceneComponent _host;
    private readonly int _hostEpoch;
    private Wait _wait = NextFrame;
    private Moment _waitBegan;
    private bool _isStopped;

    internal Routine(SceneComponent host, IEnumerator steps)
    {
        _host = host;
        _hostEpoch = host.RoutineEpoch;
        _nesting.Push(steps);
    }

    public bool IsRunning => !_isStopped && _nesting.Count > 0 && _host.RoutineEpoch == _hostEpoch;

    /// <summary>No further step runs; pending <c>finally</c> blocks run within the frame.</summary>
    public void Stop() => _isStopped = true;

    internal void Resume(FramePhase phase)
    {
        // A frame wait also needs a later frame: after yielding null in frame 10, the routine goes
        // on in frame 11 at the earliest.
        var isDue = phase == _wait.Phase && (phase != FramePhase.Frame || Clock.FrameNumber > _waitBegan.Frame);
        if (isDue && IsRunning)
            Log.Guard(this, static routine => routine.Advance(isFirstStep: false));
    }

    internal void Begin() => Log.Guard(this, static routine => routine.Advance(isFirstStep: true));

    internal void Release()
    {
        // Innermost first, so a nested routine's finally blocks run before those of the one that
        // yielded it.
        while (_nesting.TryPop(out var steps))
            Log.Guard(steps as IDisposable, static disposable => disposable?.Dispose());
    }

    protected internal override bool IsOver(in Moment began) => !IsRunning;

    private void Advance(bool isFirstStep)
    {
        try
        {
            if (isFirstStep || _wait.IsOver(_waitBegan))
                RunToNextWait();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                // Any yielded value that is neither an enumerator nor a wait counts as one frame.
                _wait = steps.Current as Wait ?? NextFrame;
                _waitBegan = App.Current.Timeline.Now;
                return;
            }
        }
    }
}
