using Client.Others;
using Client.Others.Notification;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.User;

/// <summary>The fortune wheel's spins, which all come back a day after the first of them is used.</summary>
public sealed class UserSpins : Singleton<UserSpins>
{
    public const int MaxSpins = 8;

    public PersistentInt SpinsCount { get; private set; } = null!;

    public PersistentDateTime SpinsRestoreTime { get; private set; } = null!;

    public TimeSpan Frequency { get; } = TimeSpan.FromDays(1);

    public TimeSpan TimeRemaining => SpinsRestoreTime.Value - Clock.LocalNow;

    public TimeSpan TimePassed => Frequency - TimeRemaining;

    public bool SpinsRestored => TimePassed > Frequency;

    public bool SpinsAvailable => SpinsCount.Value > 0;

    public void Init(IPersistentDataHandler handler)
    {
        SpinsCount = new PersistentInt("spins_count", handler, MaxSpins);
        SpinsRestoreTime = new PersistentDateTime("spins_restore_time", handler, Clock.LocalNow);
        SpinsCount.Changed += _ => NotificationObservable.Instance.Notify(new NotificationSpins());
        RestoreWhenDue();
    }

    /// <summary>Uses one spin, if any is left.</summary>
    public void UpdateSpins()
    {
        if (!SpinsAvailable)
            return;

        if (--SpinsCount.Value == MaxSpins - 1)
        {
            SpinsRestoreTime.Value = Clock.LocalNow + Frequency;
            RestoreWhenDue();
        }
    }

    private void RestoreWhenDue() =>
        GlobalTimer.Instance.Attach(new GlobalTimerObserver(SpinsRestoreTime.Value, () => SpinsCount.Value = MaxSpins));
}
