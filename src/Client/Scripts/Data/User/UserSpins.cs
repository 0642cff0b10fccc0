using Client.Data.Catalogs;
using Client.Others;
using Client.Others.Notification;
using Client.Utils.Helpers;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;
using Orvane.Extensions;

namespace Client.Data.User;

/// <summary>The fortune wheel's spins, which all come back a day after the first of them is used.</summary>
public sealed class UserSpins : Singleton<UserSpins>
{
    public const int MaxSpins = 8;

    public PersistentInt SpinsCount { get; private set; } = null!;

    public PersistentDateTime SpinsRestoreTime { get; private set; } = null!;

    public TimeSpan Frequency { get; } = TimeSpan.FromDays(1);

    /// <summary>Never more than <see cref="Frequency"/>, even after the clock went back.</summary>
    public TimeSpan TimeRemaining
    {
        get
        {
            KeepRestoreWithinFrequency();
            return SpinsRestoreTime.Value - Clock.LocalNow;
        }
    }

    public TimeSpan TimePassed => Frequency - TimeRemaining;

    public bool SpinsRestored => TimePassed > Frequency;

    public bool SpinsAvailable => SpinsCount.Value > 0;

    /// <summary>
    /// The prize of the spin under way, stored in the frame that uses the spin, so that a game that ends before the
    /// wheel stops pays it at its next start. None between spins.
    /// </summary>
    public PersistentObject<SpinPrize?> UnpaidPrize { get; private set; } = null!;

    public void Init(IPersistentDataHandler handler)
    {
        SpinsCount = new PersistentInt("spins_count", handler, MaxSpins);
        SpinsRestoreTime = new PersistentDateTime("spins_restore_time", handler, Clock.LocalNow);
        UnpaidPrize = new PersistentObject<SpinPrize?>("spin_prize", handler, null, SaveJson.Default.Options);
        SpinsCount.Changed += _ => NotificationObservable.Instance.Notify(new NotificationSpins());
        SpinsRestoreTime.KeepWithin(Frequency, "UserSpins::SpinsRestoreTime");
        RestoreWhenDue();
        PayUnpaidPrize();

        // A clock put right during the run is noticed at the next tick, whether or not a screen asks for the time left.
        GlobalTimer.Instance.Tick += KeepRestoreWithinFrequency;
    }

    /// <summary>Uses one spin, if any is left.</summary>
    public void UpdateSpins()
    {
        if (!SpinsAvailable)
            return;

        var due = Clock.LocalNow.After(Frequency);
        if (--SpinsCount.Value == MaxSpins - 1)
        {
            SpinsRestoreTime.Value = due;
            RestoreWhenDue();
        }
    }

    /// <summary>In the frame that uses the spin.</summary>
    public void OwePrize(IReward prize) => UnpaidPrize.Value = new SpinPrize(prize);

    /// <summary>In the frame that grants the prize.</summary>
    public void ForgetPrize() => UnpaidPrize.Value = null;

    /// <summary>The observer of the old restore time stays attached, and only refills the spins again when it fires.</summary>
    private void KeepRestoreWithinFrequency()
    {
        if (SpinsRestoreTime.KeepWithin(Frequency, "UserSpins::SpinsRestoreTime"))
            RestoreWhenDue();
    }

    /// <summary>Only a prize that the wheel holds is paid: the save may have been edited.</summary>
    private void PayUnpaidPrize()
    {
        if (UnpaidPrize.Value is not { } owed)
            return;

        if (GameCatalogs.Instance.FortuneWheel.Items.Values.FirstOrDefault(owed.IsSame) is { } prize)
        {
            Log.Info($"[UserSpins::Init] Paying the prize of an unfinished spin, sector {prize.Id}");
            RewardsHelper.AddRewards([prize]);
        }
        else
        {
            Log.Error($"[UserSpins::Init] The unpaid prize {owed.ItemType} {owed.ItemId} x{owed.ItemsCount} is on no sector of the wheel");
        }

        ForgetPrize();
    }

    private void RestoreWhenDue() =>
        GlobalTimer.Instance.Attach(new GlobalTimerObserver(SpinsRestoreTime.Value, () => SpinsCount.Value = MaxSpins));
}
