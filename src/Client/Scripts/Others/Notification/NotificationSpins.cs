/*
 * Reports the player's current spin count as the number waiting.
 */
using Client.Data.User;

namespace Client.Others.Notification;

public readonly record struct NotificationSpins : INotification
{
    public int GetItemsCount() => UserSpins.Instance.SpinsCount.Value;
}
