/*
 * Makes enumerators, waits and WaitForNextFrame awaitable by running them on the shared container,
 * so the caller needs no component of its own.
 */
namespace Orvane.DesignPatterns.Routines;

/// <summary>Awaiters on the framework's routine container.</summary>
public static class RoutineAwaiterExtender
{
    /// <summary>
    /// Instance stays null once the container was destroyed, so an await begun after that throws
    /// here.
    /// </summary>
    private static RoutineContainer Host =>
        RoutineContainer.Instance ?? throw new InvalidOperationException("The routine container is gone.");

    public static RoutineAwaiter<IEnumerator> GetAwaiter(this IEnumerator routine) => new(routine, Host);

    public static RoutineAwaiter<Wait> GetAwaiter(this Wait wait) => new(wait, Host);

    public static RoutineAwaiter<WaitForNextFrame> GetAwaiter(this WaitForNextFrame wait) => new(wait, Host);
}
