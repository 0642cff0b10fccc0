using Client.Others;
using Client.Others.Notification;
using Client.Utils.Extensions;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;
using Orvane.Extensions;

namespace Client.Data.User;

/// <summary>The seven-day cycle of rewards. It advances by claims only, so missed days cost nothing.</summary>
public sealed class UserDaily : Singleton<UserDaily>
{
    public const int FirstDay = 1;
    public const int LastDay = 7;

    public PersistentInt NextDay { get; private set; } = null!;

    public PersistentDateTime NextTime { get; private set; } = null!;

    public TimeSpan Frequency { get; } = TimeSpan.FromDays(1);

    /// <summary>Negative once the reward is due; never more than <see cref="Frequency"/>, even after the clock went back.</summary>
    public TimeSpan TimeRemaining
    {
        get
        {
            KeepDueWithinFrequency();
            return NextTime.Value - Clock.LocalNow;
        }
    }

    public TimeSpan TimePassed => Frequency - TimeRemaining;

    public bool NextAvailable => TimePassed > Frequency;

    public void Init(IPersistentDataHandler handler)
    {
        NextDay = new CycleDay("next_day", handler, FirstDay);
        NextTime = new PersistentDateTime("next_time", handler, Clock.LocalNow);
        NextTime.KeepWithin(Frequency, "UserDaily::NextTime");
        NotifyWhenDue();

        // A clock put right during the run is noticed at the next tick, whether or not a screen asks for the time left.
        GlobalTimer.Instance.Tick += KeepDueWithinFrequency;
    }

    /// <summary>Records that the next day's reward has been claimed.</summary>
    public void Next()
    {
        var (claimed, due) = (NextDay.Value, Clock.LocalNow.After(Frequency));
        NextDay.Value = (claimed + 1).LoopClamp(FirstDay, LastDay);
        NextTime.Value = due;
        Notify(claimed);
        NotifyWhenDue();
    }

    /// <summary>The observer of the old due time stays attached, and only notifies the badge again when it fires.</summary>
    private void KeepDueWithinFrequency()
    {
        if (NextTime.KeepWithin(Frequency, "UserDaily::NextTime"))
            NotifyWhenDue();
    }

    private static void Notify(int day) => NotificationObservable.Instance.Notify(new NotificationDaily(day));

    private void NotifyWhenDue() => GlobalTimer.Instance.Attach(new GlobalTimerObserver(NextTime.Value, () => Notify(NextDay.Value)));

    /// <summary>
    /// A save may hold a day outside the cycle, which no day of the window would match; it reads as the nearest day of
    /// the cycle and stays stored until the next claim.
    /// </summary>
    private sealed class CycleDay(string key, IPersistentDataHandler handler, int defaultDay) : PersistentInt(key, handler, defaultDay)
    {
        protected override int GetValue(string key, IPersistentDataHandler handler)
        {
            var stored = base.GetValue(key, handler);
            var day = Math.Clamp(stored, FirstDay, LastDay);
            if (day != stored)
                Log.Error($"[UserDaily::NextDay] Day '{stored}' is not in the cycle, using day '{day}'");
            return day;
        }
    }
}
