/*
 * Checks the player's saved state: cars, daily reward, spins, currencies and the badges that
 * announce them. The state lives in singletons that outlast a test, so Relaunch restarts the app
 * and initialises them again from the store, both before each test and wherever one closes the
 * game. Pass moves the clock either with the game running or across a relaunch, so the same timing
 * rules are tested both ways. Errors are taken from the log and compared, since faulty input is
 * reported and skipped instead of thrown.
 */
using Client.Data;
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.Car.Data;
using Client.Others;
using Client.Others.Notification;
using Client.Utils.Helpers;
using Content;
using Engine.Interface;
using Orvane.DataHandlers;

namespace Tests.Data;

public sealed class PlayerStateTests : IDisposable
{
    private readonly TestApp _app = new();

    public PlayerStateTests() => Relaunch();

    private static UserData Player => UserData.Instance;

    private static UserDaily Daily => UserDaily.Instance;

    private static UserSpins Spins => UserSpins.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Cars_are_stored_only_once_bought_or_upgraded()
    {
        // Car 1 counts as purchased from the start although nothing has been stored for it.
        Assert.Equal((true, false, false), (Player.Cars[1].Purchased, Player.Cars[7].Purchased, _app.Store.Has("cars_1")));

        Player.BuyCar(7);
        Player.UpgradeNitroLevel(7);
        Relaunch();
        // Nitro goes from 1 to 2 before the relaunch and from 2 to 3 after it, so a level of 3 in
        // the store proves that the first upgrade was read back.
        Player.UpgradeNitroLevel(7);
        Player.UpgradeVelocityLevel(7);

        Assert.Equal(
            """{"purchased":true,"velocity_level":2,"acceleration_level":1,"mobility_level":1,"nitro_level":3}""",
            _app.Store.GetString("cars_7"));
    }

    [Fact]
    public void A_current_car_that_the_catalog_lacks_falls_back_to_the_default()
    {
        Player.CurrentCarId.Value = 99;
        Relaunch();

        // The same object as car 1's catalog entry is expected, not merely equal values.
        Assert.Same(GameCatalogs.Instance.Cars.Items[1].Parameters, Player.GetCurrentCarParametersData());
        Assert.Contains("'99'", Assert.Single(_app.Log.TakeErrors()));
    }

    [Fact]
    public void A_rival_scales_only_speed_and_acceleration()
    {
        var (rival, own) = (Player.GetCurrentCarParametersMultiplied(1.5f), Player.GetCurrentCarParametersData());

        // Reflection brings a newly added parameter under this check by itself. It must be a
        // float, or the cast fails.
        Assert.All(typeof(ICarParametersData).GetProperties(), property => Assert.Equal(
            (float)property.GetValue(own)! * (property.Name is "MaxSpeed" or "Acceleration" ? 1.5f : 1), property.GetValue(rival)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_daily_reward_comes_due_a_day_after_each_claim_and_wraps(bool whileClosed)
    {
        // Seven claims and then day 1 again, which shows the wrap. Each round begins with the
        // reward due and ends with the next one due.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            var badge = Badge(new NotificationDaily(day));
            Assert.True(badge.Owner.IsActive);
            Daily.Next();
            Assert.False(badge.Owner.IsActive);

            // At 23.9 hours the reward must still be held back; the 0.1 added below completes the
            // day.
            Pass(TimeSpan.FromHours(23.9), whileClosed);
            Assert.False(Daily.NextAvailable);
            // Made while the reward is not yet due, so with the game open this badge has to show
            // itself when the time comes.
            var next = Badge(new NotificationDaily(Daily.NextDay.Value));
            Pass(TimeSpan.FromHours(0.1), whileClosed);

            // A relaunch took the badge with its run: the one that the new run makes must come up shown.
            var shown = whileClosed ? Badge(new NotificationDaily(Daily.NextDay.Value)) : next;
            Assert.True(Daily.NextAvailable && shown.Owner.IsActive);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void All_spins_come_back_a_day_after_the_first(bool whileClosed)
    {
        var badge = Badge(new NotificationSpins());
        Spins.UpdateSpins();
        // One of the eight spins is gone, and the badge shows what is left.
        Assert.Equal("7", badge.Text);

        Pass(TimeSpan.FromHours(23), whileClosed);
        // More tries than the seven spins left, so the count must stop at 0 and not go below.
        for (var i = 0; i < 10; i++)
            Spins.UpdateSpins();
        Assert.Equal(0, Spins.SpinsCount.Value);

        // This makes 24 hours since the first spin but only one since the last, so the wait must
        // count from the first.
        Pass(TimeSpan.FromHours(1), whileClosed);
        Assert.Equal(8, Spins.SpinsCount.Value);
    }

    [Fact]
    public void Rewards_after_an_unknown_one_are_still_granted()
    {
        Player.SoftAmount.Value = 0;

        // The two undefined rewards come between valid ones, so an early exit at either would lose
        // the car and the removal of advertisements.
        RewardsHelper.AddRewards(
            new CommonReward(ItemType.Currency, CurrencyType.Soft, 50),
            new CommonReward(ItemType.None, 0, 1),
            new CommonReward(ItemType.Currency, CurrencyType.None, 5),
            new CommonReward(ItemType.Car, 3, 1),
            new CommonReward(ItemType.NoAds, 0, 1));

        Assert.Equal((50, true, true), (Player.SoftAmount.Value, Player.Cars[3].Purchased, Player.HaveNoAds.Value));
        Assert.Equal(
            ["[RewardsHelper::AddReward] Item type 'None' not defined!", "[CurrenciesHelper::TryAdd] Currency type 'None' not defined!"],
            _app.Log.TakeErrors());
    }

    /// <summary>
    /// Id 1 is the only one that pays. Cut down to a byte, 257 and -255 would both become 1 and 256
    /// would become 0, so these rows fail if the id is narrowed before it is checked.
    /// </summary>
    [Theory]
    [InlineData(1, 50, null)]
    [InlineData(0, 0, "None")]
    [InlineData(2, 0, "2")]
    [InlineData(256, 0, "256")]
    [InlineData(257, 0, "257")]
    [InlineData(-255, 0, "-255")]
    public void A_currency_reward_pays_only_the_currency_that_its_id_names(int currencyId, int paid, string? undefined)
    {
        Player.SoftAmount.Value = 0;
        var reward = new CommonReward(ItemType.Currency, currencyId, 50);

        RewardsHelper.AddRewards(reward);

        Assert.Equal(paid, Player.SoftAmount.Value);
        var refusal = $"[CurrenciesHelper::TryAdd] Currency type '{undefined}' not defined!";
        Assert.Equal(undefined is null ? [] : [refusal], _app.Log.TakeErrors());
        // The text and the icon must agree with the payment: a refused currency may not be shown
        // as the soft one.
        Assert.Equal(paid > 0, RewardsHelper.GetRewardText(reward).Contains(TextAtlasHelper.Soft, StringComparison.Ordinal));
        Assert.Equal(paid > 0, RewardsHelper.GetRewardIcon(reward) is not null);
    }

    [Fact]
    public void A_full_purse_does_not_wrap()
    {
        // One below the limit plus 100 would overflow to a negative number; the purse stays at the
        // limit instead.
        Player.SoftAmount.Value = int.MaxValue - 1;
        CurrenciesHelper.TryAdd(CurrencyType.Soft, 100);
        Assert.Equal(int.MaxValue, Player.SoftAmount.Value);
    }

    /// <summary>
    /// Builds a badge that shows and hides its label's own object, which is why tests read
    /// Owner.IsActive from the label. Init comes after the observer has joined the app.
    /// </summary>
    private Label Badge(INotification item)
    {
        var label = new LayoutRect().With(new Label(20));
        _app.Add(new LayoutRect().Holding(label).With(new NotificationObserver(label.Owner, label, default))).Init(item);
        return label;
    }

    /// <summary>
    /// A closed game sees the time only as a gap between two runs, while an open one sees its clock
    /// jump. The half second afterwards lets the running game notice the change.
    /// </summary>
    private void Pass(TimeSpan time, bool whileClosed)
    {
        if (whileClosed)
            Relaunch(time);
        else
            _app.Time.Advance(time);
        _app.RunSeconds(0.5);
    }

    /// <summary>
    /// The store survives the restart, but badges made earlier do not. Catalogs come before the
    /// player's data, whose current car is looked up in them, and each part gets a new handler so
    /// that it reads the store again.
    /// </summary>
    private void Relaunch(TimeSpan closedFor = default)
    {
        _app.Restart(closedFor);
        GameContent.Install(new BuildSettings());
        GameCatalogs.Instance.Init();
        _app.Add(new GlobalTimer());
        Player.Init(new PrefsHandler());
        Daily.Init(new PrefsHandler());
        Spins.Init(new PrefsHandler());
        _app.RunSeconds(0.5);
    }
}
