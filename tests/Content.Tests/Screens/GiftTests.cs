using Client.Data.Catalogs;
using Client.Data.User;
using Client.UI;
using Client.UI.Buttons;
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
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            var coins = game.Coins + GameCatalogs.Instance.Daily.Items[day].ItemsCount;
            Assert.False(IsShown("NextReward"));
            Assert.EndsWith("!", Read("Daily"));

            game.Click($"Day_{day % 7 + 1}").Click($"Day_{day}").Click("Continue").Click($"Day_{day}").Click($"Day_{day % 7 + 1}");

            Assert.Equal((coins, "Daily"), (game.Coins, Read("Daily")));
            Assert.Contains(game.Texts(), text => text.StartsWith("23:59:5", StringComparison.Ordinal));
            game.Skip(Day);
        }
    }

    [Fact]
    public void Every_spin_pays_the_sector_under_the_pointer_until_none_is_left_for_the_day()
    {
        using var game = TestGame.Launch(coins: 0).Click("Wheel");
        for (var left = 7; left >= 0; left--)
        {
            var coins = game.Coins;
            game.Click("Spin").WatchAdvertisement().Click("Spin").WaitFor(WindowType.Reward).Click("Continue");

            var uppermost = Find<FortuneWheelView>("FortuneWheel_1").Owner.FindAll<RewardItemView>().MaxBy(sector => sector.Owner.Up.Y)!;
            Assert.Equal(1, uppermost.Owner.Up.Y, 0.001f);
            Assert.Equal(coins + uppermost.Data.ItemsCount, game.Coins);
            Assert.Contains($"{left}/8", game.Texts());
        }

        Assert.False(Find<CommonButton>("Spin").IsInteractable.Value);

        game.Skip(Day);
        Assert.True(Find<CommonButton>("Spin").IsInteractable.Value);
        Assert.Contains("8/8", game.Texts());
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
            Assert.True(Find<FortuneWheelView>("FortuneWheel_1").IsSpinning.Value);
            AssertUpright(wheel);
            game.WaitFor(WindowType.Reward).Click("Continue");
        }

        static void AssertUpright(SceneObject wheel)
        {
            var pieces = wheel.FindAll<RewardItemView>().SelectMany(sector => sector.Owner.Children).ToList();
            Assert.Equal(16, pieces.Count);
            Assert.All(pieces, piece => Assert.Equal(1, piece.Up.Y, 0.001f));
        }
    }

    [Theory]
    [InlineData("the window is closed")]
    [InlineData("the lobby is left")]
    [InlineData("the game is closed")]
    public void A_used_spin_pays_once_whatever_interrupts_it(string interruption)
    {
        using var game = TestGame.Launch(coins: 0).Click("Wheel").Click("Spin").WatchAdvertisement();
        var prize = Find<FortuneWheelView>("FortuneWheel_1").PendingPrize!.ItemsCount;
        Assert.Equal(0, game.Coins);

        _ = interruption switch
        {
            "the window is closed" => game.Click("Back").WaitFor(WindowType.Reward),
            "the lobby is left" => game.Click("Back").Click("Race").Press(Key.Space).WaitFor(WindowType.Hud),
            _ => game.Relaunch(),
        };
        Assert.Equal(prize, game.Coins);

        game.Idle(5).Relaunch();
        Assert.Equal((prize, 7), (game.Coins, UserSpins.Instance.SpinsCount.Value));
    }
}
