/*
 * Starts a routine on the given component that waits once and then calls back. The public methods
 * differ in the wait they pick, and Process does the rest. The returned Routine is the one started
 * on the host.
 */
namespace Orvane.DesignPatterns.Routines;

/// <summary>Waits on a component and then calls back; if the component's object goes first, the callback never runs.</summary>
public static class RoutineExtender
{
    /// <summary>
    /// Runs on game time and takes its wait from the Yielders cache, so calls with the same length
    /// share one object.
    /// </summary>
    public static Routine WaitForSeconds(this SceneComponent host, float seconds, Action? callback) =>
        host.StartRoutine(Process(Yielders.WaitForSeconds(seconds), callback));

    /// <summary>
    /// Runs on real time and bypasses that cache.
    /// </summary>
    public static Routine WaitForSecondsRealtime(this SceneComponent host, float seconds, Action? callback) =>
        host.StartRoutine(Process(Wait.RealSeconds(seconds), callback));

    public static Routine WaitWhile(this SceneComponent host, Func<bool> predicate, Action? callback) =>
        host.StartRoutine(Process(Wait.While(predicate), callback));

    public static Routine WaitUntil(this SceneComponent host, Func<bool> predicate, Action? callback) =>
        host.StartRoutine(Process(Wait.Until(predicate), callback));

    public static Routine WaitUpdate(this SceneComponent host, Action? callback) => host.StartRoutine(Process(null, callback));

    public static Routine WaitFixedUpdate(this SceneComponent host, Action? callback) =>
        host.StartRoutine(Process(Yielders.PhysicsStep, callback));

    public static Routine WaitEndOfFrame(this SceneComponent host, Action? callback) =>
        host.StartRoutine(Process(Yielders.EndOfFrame, callback));

    /// <summary>
    /// The body starts to run when the host's routine is advanced, not when Process is called. A
    /// null callback is allowed and leaves a bare wait.
    /// </summary>
    private static IEnumerator Process(Wait? wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
