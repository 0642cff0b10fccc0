using System.Text;

namespace Engine.Platform;

/// <summary>One request. Disposing it abandons a request that is still under way.</summary>
public sealed class HttpCall : Wait, IDisposable
{
    private readonly CancellationTokenSource _abandoned = new();
    private readonly Task<HttpAnswer> _answer;

    /// <param name="send">Reports every failure as an answer, never as an exception.</param>
    public HttpCall(Func<CancellationToken, Task<HttpAnswer>> send) => _answer = send(_abandoned.Token);

    public HttpResult Result => Answer?.Result ?? HttpResult.InProgress;

    public string? Error => Answer?.Error;

    public byte[] Body => Answer?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    private HttpAnswer? Answer => _answer.IsCompletedSuccessfully ? _answer.Result : null;

    public void Dispose() => _abandoned.Cancel();

    protected internal override bool IsOver(in Moment began) => _answer.IsCompleted;
}
