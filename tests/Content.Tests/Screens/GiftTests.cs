/*
 * Covers the daily rewards and the fortune wheel: what they pay, when they are due again, and what
 * survives closing, killing and restarting the game. The tests click through the windows and move
 * the game's clock, comparing the coins with the amounts in the catalogs. Several write a value
 * into the store before a start, because stored days and unpaid prizes are taken up only then. The
 * two tests with a clock set wrongly share one helper that claims, spins and puts the time right
 * again.
 */
using System.Text.RegularExpressions;
using Client.Data;
using Client.Data.Catalogs;
using Client.Data.User;
using Client.UI;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.FortuneWheel;
using Engine.Input;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class GiftTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_week_of_daily_rewards_is_claimed_one_a_day_with_the_window_left_open()
    {
        using var game = TestGame.Launch(coins: 0).Click("Daily");
        // The eighth round claims day 1 again, which shows that the week starts over.
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            // The expected sum is taken before the claim and counts the day's amount as coins.
            var coins = game.Coins + GameCatalogs.Instance.Daily.Items[day].ItemsCount;
            Assert.False(IsShown("NextReward"));
            Assert.EndsWith("!", Read("Daily"));

            // The next day is tried before and after the claim, and the claimed day a second time;
            // only one of these clicks may pay. On day 7 the next day is 7 % 7 + 1 = 1.
            game.Click($"Day_{day % 7 + 1}").Click($"Day_{day}").Click("Continue").Click($"Day_{day}").Click($"Day_{day % 7 + 1}");

            Assert.Equal((coins, "Daily"), (game.Coins, Read("Daily")));
            Assert.Contains(game.Texts(), text => text.StartsWith("23:59:5", StringComparison.Ordinal));
            // The window is still open while the day passes, so it has to refresh itself before
            // the next round.
            game.Skip(Day);
        }
    }

    [Theory]
    [InlineData("English", "Day 3")]
    [InlineData("Arabic", "\u06F3 \uFEE1\uFEEE\uFBFF\uFEDF\uFE8D")]
    public void A_day_reads_as_its_word_then_its_number_in_the_language_on_show(string language, string caption)
    {
        var store = new CommittedStore();
        store.SetString("language", language);
        using var game = TestGame.Launch(store: store).Click("Daily");
        Assert.Contains(caption, Read("Day_3").Split('|'));
    }

    [Fact]
    public void Every_spin_pays_the_sector_under_the_pointer_until_none_is_left_for_the_day()
    {
        using var game = TestGame.Launch(coins: 0).Click("Wheel");
        for (var left = 7; left >= 0; left--)
        {
            var coins = game.Coins;
            // Both clicks, with the advertisement between them, use up a single spin: the count
            // shown falls by one a round, from 7/8 to 0/8.
            game.Click("Spin").WatchAdvertisement().Click("Spin").WaitFor(WindowType.Reward).Click("Continue");

            // The sector under the pointer is the one whose up direction points highest. A value
            // of 1 means that the wheel stopped with that sector exactly upright, not between two.
            var uppermost = Find<FortuneWheelView>("FortuneWheel_1").Owner.FindAll<RewardItemView>().MaxBy(sector => sector.Owner.Up.Y)!;
            Assert.Equal(1, uppermost.Owner.Up.Y, 0.001f);
            Assert.Equal(coins + uppermost.Data.ItemsCount, game.Coins);
            Assert.Contains($"{left}/8", game.Texts());
        }

        Assert.False(Find<CommonButton>("Spin").IsInteractable.Value);

        game.Skip(Day);
        Assert.True(Find<CommonButton>("Spin").IsInteractable.Value);
        Assert.Contains("8/8", game.Texts());
        // A colon would belong to a countdown, which has no place once all spins are back.
        Assert.DoesNotContain(game.Texts(), text => text.Contains(':'));
    }

    [Fact]
    public void Every_prize_on_the_wheel_stands_upright_at_rest_and_while_it_turns()
    {
        using var game = TestGame.Launch(coins: 0).Click("Wheel");
        var wheel = Find<FortuneWheelView>("FortuneWheel_1").Owner;
        for (var spin = 0; spin < 3; spin++)
        {
            AssertUpright(wheel);
            game.Click("Spin").WatchAdvertisement().Click("Spin").Idle(1);
            // Without this, a wheel that had already stopped would pass the second check without
            // having been looked at in motion.
            Assert.True(Find<FortuneWheelView>("FortuneWheel_1").IsSpinning.Value);
            AssertUpright(wheel);
            game.WaitFor(WindowType.Reward).Click("Continue");
        }

        static void AssertUpright(SceneObject wheel)
        {
            var pieces = wheel.FindAll<RewardItemView>().SelectMany(sector => sector.Owner.Children).ToList();
            // The count comes first because a check over all pieces would also pass if none were
            // found.
            Assert.Equal(16, pieces.Count);
            Assert.All(pieces, piece => Assert.Equal(1, piece.Up.Y, 0.001f));
        }
    }

    [Theory]
    [InlineData("the window is closed")]
    [InlineData("the lobby is left")]
    [InlineData("the game is closed")]
    [InlineData("the game is killed")]
    public void A_used_spin_pays_once_whatever_interrupts_it(string interruption)
    {
        using var game = TestGame.Launch(coins: 0).Click("Wheel").Click("Spin").WatchAdvertisement();
        // The prize is already settled while the wheel turns, but not yet paid. It is read here
        // because the interruption may take the view away.
        var prize = Find<FortuneWheelView>("FortuneWheel_1").PendingPrize!.ItemsCount;
        Assert.Equal(0, game.Coins);

        // The arms are run for what they do and their result is dropped. The last one stands for
        // the kill, which relaunches by a different path from an ordinary close.
        _ = interruption switch
        {
            "the window is closed" => game.Click("Back").WaitFor(WindowType.Reward),
            "the lobby is left" => game.Click("Back").Click("Race").Press(Key.Space).WaitFor(WindowType.Hud),
            "the game is closed" => game.Relaunch(),
            _ => game.RelaunchAfterKill(),
        };
        Assert.Equal(prize, game.Coins);

        // Waiting and two further starts, one of them after a kill, give a second payment the
        // chance to show. The spin stays used: 7 of 8 are left.
        game.Idle(5).Relaunch();
        Assert.Equal((prize, 7), (game.Coins, UserSpins.Instance.SpinsCount.Value));
        game.RelaunchAfterKill();
        Assert.Equal((prize, 7), (game.Coins, UserSpins.Instance.SpinsCount.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_prize_that_a_spin_left_unpaid_is_paid_once_at_the_next_start_if_the_wheel_holds_it(int more)
    {
        using var game = TestGame.Launch(coins: 0);
        var sector = GameCatalogs.Instance.FortuneWheel.Items.Values.First(row => row.ItemType == ItemType.Currency);
        // Stands in the store as a spin that was cut off would leave it. Type 1 is currency; with
        // one more than the sector's amount the prize matches no sector and must be refused with
        // an error.
        game.Store.SetString("spin_prize", $$"""{"item_type":1,"item_id":{{sector.ItemId}},"items_count":{{sector.ItemsCount + more}}}""");

        game.Relaunch();
        var refusal =
            $"[UserSpins::Init] The unpaid prize Currency {sector.ItemId} x{sector.ItemsCount + more} is on no sector of the wheel";
        Assert.Equal(more == 0 ? [] : [refusal], game.Log.TakeErrors());
        Assert.Equal(more == 0 ? sector.ItemsCount : 0, game.Coins);

        // Two more starts show that the prize was cleared after it was paid or refused.
        game.RelaunchAfterKill().Relaunch();
        Assert.Equal(more == 0 ? sector.ItemsCount : 0, game.Coins);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(8, 7)]
    [InlineData(int.MaxValue, 7)]
    public void A_stored_day_outside_the_week_is_claimed_as_the_nearest_day_of_it(int stored, int day)
    {
        var store = new CommittedStore();
        store.SetInt("next_day", stored);
        using var game = TestGame.Launch(coins: 0, store: store).Click("Daily");
        Assert.Contains($"Day '{stored}'", Assert.Single(game.Log.TakeErrors()));

        game.Click($"Day_{day}").Click("Continue").Click($"Day_{day}");
        Assert.Equal((GameCatalogs.Instance.Daily.Items[day].ItemsCount, day % 7 + 1), (game.Coins, UserDaily.Instance.NextDay.Value));

        game.Relaunch().Skip(Day).Click("Daily").Click($"Day_{day % 7 + 1}");
        // From a stored 8, day 7 is claimed and the next is 1; claiming that a day later makes it
        // 2, which is 7 % 7 + 2.
        Assert.Equal(day % 7 + 2, UserDaily.Instance.NextDay.Value);
    }

    [Theory]
    [InlineData("the game starts again")]
    [InlineData("the game runs on")]
    public void A_claim_and_a_spin_made_while_the_clock_was_a_century_ahead_are_due_a_day_after_it_is_put_right(string afterwards)
    {
        using var game = TestGame.Launch(coins: 0);
        ClaimAndSpinWithTheClockACenturyAhead(game);
        if (afterwards == "the game starts again")
            game.Relaunch();
        game.Click("Daily");
        // Counted from the claim's own time, the wait would be about a century; it must be a day
        // from the corrected clock, less the few seconds played.
        Assert.InRange(Countdown(game), Day - TimeSpan.FromSeconds(5), Day);
        game.Press(Key.Escape).Click("Wheel");
        Assert.InRange(Countdown(game), Day - TimeSpan.FromSeconds(5), Day);

        game.Skip(Day);
        Assert.Contains("8/8", game.Texts());
        var coins = game.Coins;
        game.Click("Back").Click("Daily").Click("Day_2").Click("Continue");
        Assert.Equal((coins + GameCatalogs.Instance.Daily.Items[2].ItemsCount, 3), (game.Coins, UserDaily.Instance.NextDay.Value));
    }

    [Fact]
    public void A_claim_and_a_spin_made_while_the_clock_was_ahead_show_in_the_open_lobby_a_day_after_the_clock_is_put_right()
    {
        using var game = TestGame.Launch(coins: 0);
        ClaimAndSpinWithTheClockACenturyAhead(game);
        // Stops about a minute short of the day, so the lobby may not yet show anything due; the
        // two minutes after that cross the mark without a window being opened.
        game.Idle(1).Skip(Day - TimeSpan.FromMinutes(1));
        Assert.Equal(("Daily", "Wheel|7"), (Read("Daily"), Read("Wheel")));

        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal((WindowType.Lobby, "Daily|!", "Wheel|8"), (game.Window, Read("Daily"), Read("Wheel")));
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(86_400, "24:00:00")]
    [InlineData(3 * 86_400 + 3_723, "73:02:03")]
    [InlineData(-5, "00:00:00")]
    public void A_countdown_counts_whole_days_in_its_hours(double seconds, string shown)
    {
        var label = new Engine.Interface.Label(20);
        label.SetTime(TimeSpan.FromSeconds(seconds));
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 0)]
    [InlineData(23, 58)]
    public void At_the_end_of_the_calendar_a_day_is_claimed_and_a_spin_used_once_for_good(int hour, int minute)
    {
        using var game = TestGame.Launch(coins: 0);
        // Even from midnight, one day more lies past the last date that DateTimeOffset can hold,
        // so the time at which the next claim falls due cannot be written as a date.
        game.Time.AdjustTime(new DateTimeOffset(9999, 12, 31, hour, minute, 0, TimeSpan.Zero));
        game.Click("Daily").Click("Day_1").Click("Continue").Click("Day_1").Click("Day_2").Press(Key.Escape);
        var claimed = GameCatalogs.Instance.Daily.Items[1].ItemsCount;
        Assert.Equal((claimed, 2), (game.Coins, UserDaily.Instance.NextDay.Value));

        game.Click("Wheel").Click("Spin").WatchAdvertisement().Click("Spin").WaitFor(WindowType.Reward).Click("Continue");
        var spun = game.Coins;
        // Day 2 is tried again after a kill, so the claim has to hold from the store as well as in
        // memory.
        game.RelaunchAfterKill().Click("Daily").Click("Day_2").Press(Key.Escape).Click("Wheel");

        Assert.Equal((spun, 2, 7), (game.Coins, UserDaily.Instance.NextDay.Value, UserSpins.Instance.SpinsCount.Value));
        Assert.Contains("7/8", game.Texts());
        Assert.False(UserDaily.Instance.NextAvailable);
    }

    /// <summary>The time left that the window on top shows.</summary>
    /// <summary>Claims the first day and spins the wheel once while the clock is a century ahead, then puts the clock right.</summary>
    private static void ClaimAndSpinWithTheClockACenturyAhead(TestGame game)
    {
        var trueTime = game.Time.GetUtcNow();
        game.Time.AdjustTime(trueTime.AddYears(100));
        game.Click("Daily").Click("Day_1").Click("Continue").Press(Key.Escape);
        // Going back at the end leaves the caller in the lobby, from where it opens the windows
        // again.
        game.Click("Wheel").Click("Spin").WatchAdvertisement().Click("Spin").WaitFor(WindowType.Reward).Click("Continue").Click("Back");
        game.Time.AdjustTime(trueTime);
    }

    /// <summary>
    /// Exactly one text on show may look like a countdown. The hours may have more than two digits
    /// or reach 24, and TimeSpan carries them over into days: 24:00:00 gives one full day.
    /// </summary>
    private static TimeSpan Countdown(TestGame game)
    {
        var shown = Assert.Single(game.Texts(), text => Regex.IsMatch(text, @"^\d{2,}:\d\d:\d\d$")).Split(':').Select(int.Parse).ToList();
        return new TimeSpan(shown[0], shown[1], shown[2]);
    }
}
