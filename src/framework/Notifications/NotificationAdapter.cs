/*
 * Keeps notification tasks by id and hands them to a platform subclass when the application leaves
 * the foreground. Init registers the channel; Start cancels what is scheduled and subscribes to
 * PauseProxy. From then on SetPushesState sends the tasks on a pause, and on the return clears
 * their IsPushed flags and cancels them. Subclasses supply the platform calls, while the timing
 * and the guard against double sending stay here.
 */
using System.Globalization;
using Orvane.Utils;

namespace Orvane.Notifications;

/// <summary>Once started, schedules its tasks when the application goes to the background and cancels them on its return.</summary>
public abstract class NotificationAdapter
{
    private bool _isStarted;

    public abstract bool NeedRequestPermission { get; }

    protected OrderedDictionary<int, TaskPushNotification> TaskPushes { get; } = [];

    public static NotificationAdapter CreateAdapter(string channelName, string channelDescription) =>
        new AndroidNotificationAdapter(channelName, channelDescription);

    public static IEnumerator RequestPermission(Action? granted)
    {
        var answer = App.Current.Services.Notifications.AskPermission();
        // Polled once a frame. A faulted or cancelled request ends as a denial, and granted is
        // then not called.
        while (!answer.IsCompleted)
            yield return null;

        if (answer is { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Info("[NotificationPusher::Init] Notification permission granted.");
            granted?.Invoke();
        }
        else
        {
            Log.Warning("[NotificationPusher::Init] permission denied.");
        }
    }

    public void Init()
    {
        if (CheckCompatibility())
            RegistrateChannel();
        else
            Log.Error("[NotificationPusher::Init] CheckCompatibility() is false");
    }

    public void Start()
    {
        CancelAllNotifications();
        PauseProxy.Paused += SetPushesState;
        _isStarted = true;
        Log.Info("[NotificationAdapter] Started");
    }

    public void AddNotification(TaskPushNotification task)
    {
        TestBuildLog.Info($"[NotificationManagerBase::Register]id:{task.Id} fire:{task.TimeOut}");
        // A second task with the same id replaces the first, so one id has one entry.
        TaskPushes[task.Id] = task;
    }

    public void DeleteNotification(int id)
    {
        // Before Start the platform is left alone and the task is just dropped from the
        // collection.
        if (_isStarted)
            CancelNotification(id);
        if (TaskPushes.Remove(id))
            TestBuildLog.Info($":: Notification {id} removed");
    }

    /// <summary>For a game that knows it is closing: that schedules the tasks as going to the background does.</summary>
    public void OnQuit() => SetPushesState(isInBackground: true);

    public void LogPushes(string place)
    {
        var values = TaskPushes.Values.Select(task =>
            string.Create(CultureInfo.InvariantCulture, $" nId:{task.Id} [{task.FireTime:yyyy-MM-dd HH:mm:ss}]  ||  "));
        Log.Info($"::  Push {place}  Pushes count:{TaskPushes.Count} values:{string.Concat(values)}");
    }

    protected abstract bool CheckCompatibility();

    protected abstract void CancelAllNotifications();

    protected abstract void CancelNotification(int id);

    protected abstract void RegistrateChannel();

    protected abstract void SendNotificationInChannel(TaskPushNotification task);

    private void SetPushesState(bool isInBackground)
    {
        foreach (var task in TaskPushes.Values)
        {
            if (isInBackground)
                SendNotification(task);
            else
                task.IsPushed = false;
        }

        if (!isInBackground)
            CancelAllNotifications();
    }

    private void SendNotification(TaskPushNotification task)
    {
        // OnQuit may follow a pause that has already sent the tasks; the flag keeps them from
        // being sent twice.
        if (task.IsPushed)
            return;

        task.UpdateFireTime();
        // A task without TimeOut keeps the default FireTime of year 1 and is skipped here. With a
        // delay of two hours at 19:30, the due time is 21:30, so FireTime becomes 09:00 the next
        // day unless IgnoreSafeTime is set.
        if (task.FireTime < Clock.LocalNow)
            return;

        SendNotificationInChannel(task);
        task.IsPushed = true;
        TestBuildLog.Info($"[NotificationAdapter::SendNotification] Title:{task.Title}, fire:{task.FireTime}");
    }
}
