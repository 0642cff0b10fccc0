using Client.Others;
using Client.Others.Notification;
using Client.Utils.Extensions;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.User;

/// <summary>The seven-day cycle of rewards. It advances by claims only, so missed days cost nothing.</summary>
public sealed class UserDaily : Singleton<UserDaily>
{
    public const int FirstDay = 1;
    public const int LastDay = 7;

    public PersistentInt NextDay { get; private set; } = null!;

    public PersistentDateTime NextTime { get; private set; } = null!;

    public TimeSpan Frequency { get; } = TimeSpan.FromDays(1);

    /// <summary>Negative once the reward is due.</summary>
    public TimeSpan TimeRemaining => NextTime.Value - Clock.LocalNow;

    public TimeSpan TimePassed => Frequency - TimeRemaining;

    public bool NextAvailable => TimePassed > Frequency;

    public void Init(IPersistentDataHandler handler)
    {
        NextDay = new PersistentInt("next_day", handler, FirstDay);
        NextTime = new PersistentDateTime("next_time", handler, Clock.LocalNow);
        NotifyWhenDue();
    }

    /// <summary>Records that the next day's reward has been claimed.</summary>
    public void Next()
    {
        var claimed = NextDay.Value;
        NextDay.Value = (claimed + 1).LoopClamp(FirstDay, LastDay);
        NextTime.Value = Clock.LocalNow + Frequency;
        Notify(claimed);
        NotifyWhenDue();
    }

    private static void Notify(int day) => NotificationObservable.Instance.Notify(new NotificationDaily(day));

    private void NotifyWhenDue() => GlobalTimer.Instance.Attach(new GlobalTimerObserver(NextTime.Value, () => Notify(NextDay.Value)));
}
