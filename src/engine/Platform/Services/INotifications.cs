namespace Engine.Platform.Services;

/// <summary>Notifications that the device shows while the game is in the background.</summary>
public interface INotifications
{
    /// <summary>Ends with whether the user allows notifications.</summary>
    Task<bool> AskPermission();

    void Initialize(NoticeChannel channel);

    /// <returns>The id to cancel the notice by.</returns>
    int Schedule(string channelId, Notice notice);

    void Cancel(int id);

    void CancelAll();
}
