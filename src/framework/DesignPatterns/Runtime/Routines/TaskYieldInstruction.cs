namespace Orvane.DesignPatterns.Routines;

/// <summary>Waits for a task. Its failure is raised in the waiting routine; its cancellation only ends the wait.</summary>
public class TaskYieldInstruction(Task task) : Wait
{
    public Task Task { get; } = task;

    protected override bool IsOver(in Moment began) => Task.Exception is { } failure ? throw failure : Task.IsCompleted;
}

public sealed class TaskYieldInstruction<T>(Task<T> task) : TaskYieldInstruction(task)
{
    public new Task<T> Task => (Task<T>)base.Task;

    public T Result => Task.Result;
}
