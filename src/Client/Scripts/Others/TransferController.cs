/*
 * Turns each backend call into a RetriedRequest with the same pause setting. RequestToServer
 * starts a POST on the shared RoutineContainer and returns at once, with the attempts fixed here;
 * the other two only build a routine, which the caller has to run and for which it chooses the
 * attempts.
 */
using Client.Utils.Routines;
using Orvane.Utils;
using static Dal.Transport.WebController;

namespace Client.Others;

/// <summary>The game's transport for backend calls, more patient than the framework's.</summary>
public static class TransferController
{
    private const int Attempts = 50;
    private const float PauseSeconds = 5;

    public static void RequestToServer(DataTransportTask task, Action<string>? success, Action<string>? fail) =>
        RoutineContainer.Instance.StartRoutine(RequestToServerPost(task, success, fail, Attempts));

    public static IEnumerator RequestToServerPost(DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts) =>
        new RetriedRequest(task, IsPost: true, attempts, PauseSeconds, LogsProgress: true).Send(success, fail);

    public static IEnumerator RequestToServerGet(DataTransportTask task, Action<string>? success, Action<string>? fail, int attempts) =>
        new RetriedRequest(task, IsPost: false, attempts, PauseSeconds, LogsProgress: true).Send(success, fail);
}
