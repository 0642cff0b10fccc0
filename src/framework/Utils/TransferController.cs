using static Dal.Transport.WebController;

namespace Orvane.Utils;

/// <summary>The framework's HTTP requests, as routines for the caller to run.</summary>
public static class TransferController
{
    private const float PauseSeconds = 3;

    /// <summary>One POST, on the ticker.</summary>
    public static void RequestToServer(DataTransportTask task, Action<string>? success, Action<string>? fail) =>
        ExternalHelper.EntryPoint.Ticker.StartRoutine(RequestToServerPost(task, success, fail, attempts: 1));

    /// <param name="logsFailures">Off for a caller that reports the failure itself, so that it is said once.</param>
    public static IEnumerator RequestToServerGet(
        DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts, bool logsFailures = true) =>
        new RetriedRequest(task, IsPost: false, attempts, PauseSeconds, LogsFailures: logsFailures).Send(success, fail);

    public static IEnumerator RequestToServerPost(DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts) =>
        new RetriedRequest(task, IsPost: true, attempts, PauseSeconds).Send(success, fail);
}
