using Client.Data.User;

namespace Client.Others.Notification;

/// <summary>One day's reward, which waits while it can be claimed.</summary>
public readonly record struct NotificationDaily(int Day) : INotification
{
    public int GetItemsCount() => UserDaily.Instance.NextDay.Value == Day && UserDaily.Instance.NextAvailable ? 1 : 0;
}
