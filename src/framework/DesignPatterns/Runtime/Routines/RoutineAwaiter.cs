/*
 * Bridges await to a routine. The constructor starts a routine on the host that yields the
 * instruction and then sets IsCompleted, whose setter runs the continuation that OnCompleted
 * stored. The wait therefore depends on the host still running its routines.
 */
using System.Runtime.CompilerServices;

namespace Orvane.DesignPatterns.Routines;

/// <summary>Lets asynchronous code wait for whatever a routine can yield. It continues on the main thread.</summary>
public sealed class RoutineAwaiter<T> : INotifyCompletion
{
    private readonly T _instruction;
    private Action? _continuation;

    public RoutineAwaiter(T instruction, SceneComponent host)
    {
        _instruction = instruction;
        host.StartRoutine(Enumerator());
    }

    public bool IsCompleted
    {
        get;
        set
        {
            field = value;
            // The exchange empties the field before the call, so a continuation can't run twice.
            if (value)
                Interlocked.Exchange(ref _continuation, null)?.Invoke();
        }
    }

    public void OnCompleted(Action continuation) => _continuation = continuation;

    public T GetResult() => _instruction;

    private IEnumerator Enumerator()
    {
        yield return _instruction;
        IsCompleted = true;
    }
}
