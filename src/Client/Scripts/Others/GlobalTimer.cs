/*
 * Goes through its observers about five times a second of real time, fires and detaches those
 * whose time has passed, then raises Tick.
 */
using Client.Utils.Extensions;
using Client.Utils.Singletons;

namespace Client.Others;

/// <summary>Fires due times by the device's local clock, and ticks for countdowns. It must outlive scenes.</summary>
public sealed class GlobalTimer : SingletonComponent<GlobalTimer>
{
    private const float TickSeconds = 0.2f;

    private readonly List<GlobalTimerObserver> _observers = [];
    private readonly List<GlobalTimerObserver> _due = [];

    public event Action? Tick;

    public void Attach(GlobalTimerObserver observer) => _observers.AddIfNotContains(observer);

    public void Detach(GlobalTimerObserver observer) => _observers.RemoveIfContains(observer);

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var pause = Wait.RealSeconds(TickSeconds);
        while (true)
        {
            FireDue();
            Log.Guard(Tick);
            yield return pause;
        }
    }

    private void FireDue()
    {
        var now = Clock.LocalNow;
        _due.Clear();
        foreach (var observer in _observers)
        {
            // An observer due at exactly this moment waits for the next pass.
            if (observer.Time < now)
                _due.Add(observer);
        }

        // Loops over a separate list, because actions and Detach may change the observers, which
        // would break a loop over them.
        foreach (var observer in _due)
        {
            Log.Guard(observer.Action);
            // Comes after the action, so an observer that attaches itself again there is still
            // removed.
            Detach(observer);
        }
    }
}
