/*
 * Wraps tasks so that a routine can yield them; the generic overload keeps the typed result
 * reachable.
 */
namespace Orvane.DesignPatterns.Routines;

public static class TaskYieldInstructionExtender
{
    public static TaskYieldInstruction AsRoutine(this Task task) => new(task);

    public static TaskYieldInstruction<T> AsRoutine<T>(this Task<T> task) => new(task);
}
