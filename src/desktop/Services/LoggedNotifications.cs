/*
 * Logs notification requests without showing or scheduling anything, and grants permission at
 * once.
 */
using Engine.Platform.Services;

namespace Desktop.Services;

internal sealed class LoggedNotifications : INotifications
{
    private int _lastId;

    public Task<bool> AskPermission() => Task.FromResult(true);

    public void Initialize(NoticeChannel channel) =>
        Log.Info($"[Notifications] Channel '{channel.Id}': {channel.Name} ({channel.Signals})");

    public int Schedule(string channelId, Notice notice)
    {
        // The id goes up while the message is built, so the logged and returned ids agree; the
        // first is 1.
        Log.Info($"[Notifications] Scheduled {++_lastId} in '{channelId}' for {notice.Due:s}: {notice.Title}: {notice.Text}");
        return _lastId;
    }

    public void Cancel(int id) => Log.Info($"[Notifications] Cancelled {id}");

    public void CancelAll() => Log.Info("[Notifications] Cancelled all");
}
