/*
 * Keeps routines in the order they started and gives each its turn in every phase. Ended ones
 * leave the list only in the end-of-frame pass or through ReleaseAll, so indexes hold while Resume
 * runs their steps.
 */
namespace Engine.Routines;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneComponent host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.Owner is not { IsLive: true })
        {
            Log.Error($"A routine cannot start on {host.GetType().Name}: its object is not live.");
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so routines started by those steps come after it.
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Routines that start meanwhile have just run, and are left for the next time.</summary>
    public void Resume(FramePhase phase)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(phase);

        if (phase == FramePhase.EndOfFrame)
            ReleaseEnded(static routine => !routine.IsRunning);
    }

    public void ReleaseAll() => ReleaseEnded(static _ => true);

    private void ReleaseEnded(Predicate<Routine> hasEnded)
    {
        // Backwards, so a removal shifts only entries already visited, or ones that a finally
        // block has just added.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            var routine = _routines[i];
            if (hasEnded(routine))
            {
                _routines.RemoveAt(i);
                routine.Release();
            }
        }
    }
}
