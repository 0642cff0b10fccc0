using Dal.Transport;
using Engine.Platform;
using Orvane.DesignPatterns.Routines;

namespace Orvane.Utils;

/// <summary>A GET or a form POST that is tried until it succeeds or its attempts are used up.</summary>
/// <param name="PauseSeconds">Game time between two attempts.</param>
/// <param name="LogsProgress">Also logs the address and each attempt's result, not only failures.</param>
/// <param name="LogsFailures">Logs each failed attempt and the giving up; off for a caller that reports its failures itself.</param>
public sealed record RetriedRequest(
    WebController.DataTransportTask Task,
    bool IsPost,
    int Attempts,
    float PauseSeconds,
    bool LogsProgress = false,
    bool LogsFailures = true)
{
    private string Tag => IsPost ? "[POST]" : "[GET]";

    public IEnumerator Send(Action<string>? success, Action<string>? fail)
    {
        LogProgress($"Request address: {Task.Address}");
        string? error = null;
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            using var request = IsPost ? App.Current.Http.Post(Task.Address, Task.Parameters) : App.Current.Http.Get(Task.Address);
            yield return request;
            LogProgress($"Request result: {request.Result}");
            if (request.Result == HttpResult.Success)
            {
                success?.Invoke(request.Text);
                yield break;
            }

            error = request.Error ?? error;
            LogFailure(DescribeFailure(request, attempt));
            if (attempt < Attempts)
                yield return Yielders.WaitForSeconds(PauseSeconds);
        }

        LogFailure($"Fail to async connect: {Task.Address}. All attempts.");
        fail?.Invoke(error ?? $"{Tag} Unknown Error");
    }

    private string DescribeFailure(HttpCall request, int attempt) => request.Result switch
    {
        HttpResult.ConnectionError or HttpResult.ProtocolError or HttpResult.DataProcessingError =>
            $"Fail to async connect: {Task.Address}. Error: {request.Error}. Attempt: {attempt}/{Attempts}",
        HttpResult.InProgress => "No progress yet",
        var other => $"No support result: {other}",
    };

    private void LogFailure(string message)
    {
        if (LogsFailures)
            Log.Error($"{Tag} {message}");
    }

    private void LogProgress(string message)
    {
        if (LogsProgress)
            Log.Info($"{Tag} {message}");
    }
}
