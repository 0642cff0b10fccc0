/*
 * Fulfils the adapter contract with empty bodies, so the tasks kept by the base class reach no
 * platform service.
 */
namespace Orvane.Notifications;

/// <summary>Does nothing outside an iOS build.</summary>
public sealed class IosNotificationAdapter : NotificationAdapter
{
    public const string CategoryIdentifier = "category_a";
    public const string ThreadIdentifier = "thread1";

    public override bool NeedRequestPermission => false;

    /// <summary>
    /// False makes the base Init log an error instead of calling RegistrateChannel.
    /// </summary>
    protected override bool CheckCompatibility() => false;

    protected override void CancelAllNotifications() { }

    protected override void CancelNotification(int id) { }

    protected override void RegistrateChannel() { }

    protected override void SendNotificationInChannel(TaskPushNotification task) { }
}
