/*
 * Offers the framework's timed callbacks as extensions on a component. Each method passes its
 * host, condition and callback on unchanged and returns the framework's routine. Calling through
 * the alias makes clear that the framework's method is meant, not the one of the same name here.
 */
using Twin = Orvane.DesignPatterns.Routines.RoutineExtender;

namespace Client.Utils.Routines;

/// <inheritdoc cref="Twin"/>
public static class RoutineExtensions
{
    public static Routine WaitForSeconds(this SceneComponent host, float seconds, Action? callback) =>
        Twin.WaitForSeconds(host, seconds, callback);

    public static Routine WaitForSecondsRealtime(this SceneComponent host, float seconds, Action? callback) =>
        Twin.WaitForSecondsRealtime(host, seconds, callback);

    /// <summary>
    /// The predicate is handed over uncalled, so it is evaluated by the framework and not at this
    /// call.
    /// </summary>
    public static Routine WaitWhile(this SceneComponent host, Func<bool> predicate, Action? callback) =>
        Twin.WaitWhile(host, predicate, callback);

    public static Routine WaitUntil(this SceneComponent host, Func<bool> predicate, Action? callback) =>
        Twin.WaitUntil(host, predicate, callback);

    public static Routine WaitUpdate(this SceneComponent host, Action? callback) => Twin.WaitUpdate(host, callback);

    public static Routine WaitFixedUpdate(this SceneComponent host, Action? callback) => Twin.WaitFixedUpdate(host, callback);

    public static Routine WaitEndOfFrame(this SceneComponent host, Action? callback) => Twin.WaitEndOfFrame(host, callback);
}
