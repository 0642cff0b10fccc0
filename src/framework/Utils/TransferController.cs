using static Dal.Transport.WebController;

namespace Orvane.Utils;

/// <summary>The framework's HTTP requests, as routines for the caller to run.</summary>
public static class TransferController
{
    private const float PauseSeconds = 3;

    public static IEnumerator RequestToServerGet(DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts) =>
        new RetriedRequest(task, IsPost: false, attempts, PauseSeconds).Send(success, fail);

    public static IEnumerator RequestToServerPost(DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts) =>
        new RetriedRequest(task, IsPost: true, attempts, PauseSeconds).Send(success, fail);
}
