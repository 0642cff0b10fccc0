using System.Collections;
using Ventrix.Core;

namespace Dal.Core;

/// <summary>A pending answer. It completes once, with a <see cref="Result"/> or with an <see cref="Exception"/>.</summary>
public sealed class ResponseHandler<T> : IResponseHandler<T>
    where T : Response, new()
{
    private const int SleepMilliseconds = 100;

    private readonly List<Action<T>> _successCallbacks = [];
    private readonly List<Action<Exception>> _failedCallbacks = [];

    // The library's own sender completes a handle from a pool thread.
    private volatile T? _result;
    private volatile Exception? _exception;

    public T? Result => _result;

    public Exception? Exception => _exception;

    public ErrorCode Error => _result?.error ?? ErrorCode.NOT_CORRECT_DATA;

    private bool IsPending => _result is null && _exception is null;

    public static ResponseHandler<T> GetEmptyVistaHandler() => new() { _result = new T { error = ErrorCode.NOT_ERROR } };

    public static ResponseHandler<T> NotCorrectParams() => new()
    {
        _result = new T { error = ErrorCode.NOT_CORRECT_PARAMS },
        _exception = new ArgumentException("not correct params"),
    };

    public IResponseHandler<T> SleepUntilComplete()
    {
        while (IsPending)
            Thread.Sleep(SleepMilliseconds);
        return this;
    }

    public IEnumerator WaitUntilComplete()
    {
        while (IsPending)
            yield return null;
    }

    public IResponseHandler<T> Subscribe(Action<T> callback)
    {
        _successCallbacks.Add(callback);
        return this;
    }

    public IResponseHandler<T> Catch(Action<Exception> callback)
    {
        _failedCallbacks.Add(callback);
        return this;
    }

    internal void Complete(T result)
    {
        _result = result;
        foreach (var callback in _successCallbacks.ToArray())
            callback(result);
    }

    internal void Fail(Exception exception)
    {
        _exception = exception;
        foreach (var callback in _failedCallbacks.ToArray())
            callback(exception);
    }
}
