/*
 * Delivers notifications through the platform's service on Android. CheckCompatibility reads the
 * SDK number from the system's description, and NeedRequestPermission relies on that number.
 * RegistrateChannel sets up the channel that SendNotificationInChannel schedules to, and the id
 * returned by scheduling is kept on the task so that CancelNotification can find it.
 */
using System.Globalization;
using Engine.Platform.Services;

namespace Orvane.Notifications;

public sealed class AndroidNotificationAdapter(string channelName, string channelDescription) : NotificationAdapter
{
    private const string SmallIcon = "icon_small";
    private const string LargeIcon = "icon_large";
    private const string ChannelId = "main_channel";
    private const NoticeSignals Signals = NoticeSignals.Alert | NoticeSignals.Badge | NoticeSignals.Sound | NoticeSignals.Vibration;
    private const int LastSdkWithoutChannels = 24;
    private const int LastSdkWithoutPermission = 32;

    private readonly string _channelName = channelName;
    private readonly string _channelDescription = channelDescription;
    /// <summary>
    /// Zero until CheckCompatibility has parsed it, and NeedRequestPermission answers false until
    /// then.
    /// </summary>
    private int _sdk;

    /// <summary>
    /// True from SDK 33 on, where Android asks the user before an app may post notifications.
    /// </summary>
    public override bool NeedRequestPermission => _sdk > LastSdkWithoutPermission;

    private static INotifications Service => App.Current.Services.Notifications;

    /// <summary>The system describes itself like "Android OS 13 / API-33 (TQ3A)".</summary>
    protected override bool CheckCompatibility()
    {
        var system = App.Current.Device.OperatingSystem;
        try
        {
            // Takes the three characters after the first hyphen: "33 " parses to 33, as a trailing
            // space is allowed. Without a hyphen the slice starts at 0 and "And" raises
            // FormatException; too short a text raises ArgumentOutOfRangeException.
            _sdk = int.Parse(system.AsSpan(system.IndexOf('-') + 1, 3), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            Log.Error($"[AndroidNotificationAdapter] {exception.Message} {system}");
            // An unreadable description counts as an incompatible device.
            return false;
        }

        Log.Info($"[AndroidNotificationAdapter] sdk:{_sdk}");
        return _sdk > LastSdkWithoutChannels;
    }

    protected override void CancelAllNotifications() => Service.CancelAll();

    protected override void CancelNotification(int id)
    {
        // The caller's id is not the service's, so it is looked up through the task. An unknown
        // id, or a task without a service id, cancels nothing.
        if (TaskPushes.GetValueOrDefault(id)?.IdInCenter is { } idInCenter)
            Service.Cancel(idInCenter);
    }

    protected override void RegistrateChannel() =>
        Service.Initialize(new NoticeChannel(ChannelId, _channelName, _channelDescription, Signals));

    protected override void SendNotificationInChannel(TaskPushNotification task) =>
        task.IdInCenter = Service.Schedule(ChannelId, new Notice(task.Title, task.Text, task.FireTime)
        {
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            ShowsWholeText = true,
            LeavesWhenTapped = true,
        });
}
