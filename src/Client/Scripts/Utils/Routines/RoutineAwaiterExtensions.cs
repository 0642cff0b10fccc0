using Orvane.DesignPatterns.Routines;

namespace Client.Utils.Routines;

/// <summary>Awaiters on the game's routine container, which must already be in a scene.</summary>
public static class RoutineAwaiterExtensions
{
    public static RoutineAwaiter<IEnumerator> GetAwaiter(this IEnumerator routine) => new(routine, RoutineContainer.Instance);

    public static RoutineAwaiter<Wait> GetAwaiter(this Wait wait) => new(wait, RoutineContainer.Instance);

    public static RoutineAwaiter<WaitForNextFrame> GetAwaiter(this WaitForNextFrame wait) => new(wait, RoutineContainer.Instance);
}
