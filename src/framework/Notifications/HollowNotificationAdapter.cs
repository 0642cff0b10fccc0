/*
 * Turns each adapter hook into a log line, so that the base class's scheduling can be followed
 * without posting a notification. The permission need and the compatibility both follow the IsTest
 * setting.
 */
using Orvane.Configs;

namespace Orvane.Notifications;

/// <summary>Only logs.</summary>
public sealed class HollowNotificationAdapter : NotificationAdapter
{
    public override bool NeedRequestPermission => GameSettings.Instance.IsTest;

    /// <summary>
    /// When false, the base Init logs an error and skips RegistrateChannel.
    /// </summary>
    protected override bool CheckCompatibility() => GameSettings.Instance.IsTest;

    protected override void CancelAllNotifications() => Log.Info("[HollowNotificationAdapter::CancelAllNotifications]");

    protected override void CancelNotification(int id) => Log.Info($"[HollowNotificationAdapter::CancelNotification] Id: {id}");

    protected override void RegistrateChannel() => Log.Info("[HollowNotificationAdapter::Registration]");

    protected override void SendNotificationInChannel(TaskPushNotification task) =>
        Log.Info($"[HollowNotificationAdapter::SendNotificationInChannel] Id: {task.Id}");
}
