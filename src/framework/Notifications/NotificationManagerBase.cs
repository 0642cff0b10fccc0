/*
 * Connects a game's notifications to the platform adapter and to the stored permission flag. Init
 * builds the adapter, has the subclass register its notifications, then starts scheduling if the
 * flag is set or the device needs no permission; otherwise scheduling waits until a request made
 * through TakePermission is granted. Registering and unregistering go straight to the adapter.
 */
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.Extensions;

namespace Orvane.Notifications;

/// <summary>A game's local notifications. Call <see cref="Init"/> before anything else.</summary>
public abstract class NotificationManagerBase
{
    private NotificationAdapter _adapter = null!;

    /// <summary>The permission is settled: it was granted, or the device needs none.</summary>
    public PersistentBool RewardClaimed { get; private set; } = null!;

    /// <summary>A translation key.</summary>
    protected abstract string ChannelNameLoc { get; }

    /// <summary>A translation key.</summary>
    protected abstract string ChannelDescriptionLoc { get; }

    public void Init()
    {
        RewardClaimed = new PersistentBool("permission_reward_claimed", new PrefsHandler(), false);
        _adapter = NotificationAdapter.CreateAdapter(Translate(ChannelNameLoc), Translate(ChannelDescriptionLoc));
        _adapter.Init();
        // Needs the adapter created above, since Register adds its tasks there.
        RegisterLastEnter();
        if (RewardClaimed.Value)
            _adapter.Start();
        else if (!_adapter.NeedRequestPermission)
            StartPermitted();
    }

    /// <param name="ended">Runs only if the permission is granted.</param>
    public void TakePermission(Action? ended) =>
        ExternalHelper.EntryPoint.Ticker.StartRoutine(NotificationAdapter.RequestPermission(StartPermitted + ended));

    public void Register(PushInfo info)
    {
        // The message is drawn once, at registration, so later trips to the background repeat the
        // same text until the id is registered again.
        var message = info.PushMessages.GetRandomElement();
        _adapter.AddNotification(new TaskPushNotification(info.Id, message.Caption, message.Message)
        {
            IgnoreSafeTime = GameSettings.Instance.IsTest,
            TimeOut = new TimeSpan(info.TimeOutDays, info.TimeOutHours, info.TimeOutMinutes, 0),
        });
    }

    public void Register(IEnumerable<PushInfo> infos)
    {
        foreach (var info in infos)
            Register(info);
    }

    public void UnRegister(int id) => _adapter.DeleteNotification(id);

    /// <summary>Registers the game's notifications.</summary>
    protected abstract void RegisterLastEnter();

    private static string Translate(string key) => ExternalHelper.FindTranslation(key) ?? key;

    private void StartPermitted()
    {
        // Stored, so that the next run's Init goes straight to Start without waiting for
        // TakePermission.
        RewardClaimed.Value = true;
        _adapter.Start();
    }
}
