using System.Collections;

namespace Ventrix.Core;

public interface IResponseHandler<out T>
    where T : Response
{
    T? Result { get; }

    Exception? Exception { get; }

    /// <summary>The answer's code, or <see cref="ErrorCode.NOT_CORRECT_DATA"/> while there is no answer.</summary>
    ErrorCode Error { get; }

    /// <summary>Blocks until completion, so never call it on the thread that delivers the answer.</summary>
    IResponseHandler<T> SleepUntilComplete();

    /// <summary>A routine that ends in the first step that finds the handle complete.</summary>
    IEnumerator WaitUntilComplete();

    /// <summary>A callback that is added after completion is never called.</summary>
    IResponseHandler<T> Subscribe(Action<T> callback);

    /// <inheritdoc cref="Subscribe"/>
    IResponseHandler<T> Catch(Action<Exception> callback);
}
