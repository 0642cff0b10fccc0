using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Engine.Input;
using Harness.Racing;
using Tests.Rig;

namespace Tests;

public sealed class PortalPromotionTests(RealServer server) : OnlineTest(server)
{
    private const string Button = "Lobby_1/WebGames";

    [Fact]
    public void OpeningThePortalPaysAtOnceAndSaysSoThreeSecondsLater()
    {
        Launch().Click(Button).Click(Button);
        Assert.Equal((100, WindowType.Lobby, false), (CoinsGained, Game.Window, Shows("WebGames/Reward")));
        Assert.Equal("https://portal.orvane.example/?from=zumbra", Game.Device.OpenedLinks[0]);

        Game.RunSeconds(2.5);
        Assert.Equal((100, WindowType.Reward), (CoinsGained, Game.Window));
    }

    [Theory]
    [InlineData(24, 23.5, false)]
    [InlineData(24, 24, true)]
    [InlineData(0, 1000, false)]
    public void TheRewardReturnsAfterItsInterval(int intervalHours, double closedHours, bool isOffered)
    {
        Wire.Rewrite("BaseInfo", "interval\":24", $"interval\":{intervalHours}");
        Launch().Click(Button);
        Assert.Equal(100, CoinsGained);

        Game.Relaunch(TimeSpan.FromHours(closedHours));

        Assert.Equal((isOffered, !isOffered), (Shows("WebGames/Reward"), Shows("WebGames/Title")));
    }

    [Fact]
    public void WithoutTheBackendTheBuiltInAddressOpensAndNothingIsPaid()
    {
        Wire.Hold("Config");
        Launch().Click(Button);
        Assert.Equal((0, "https://portal.orvane.example/"), (CoinsGained, Game.Device.OpenedLinks.Single()));
    }

    [Fact]
    public void ANegativeRewardTakesNothingAway()
    {
        Wire.Rewrite("BaseInfo", "value\":100", "value\":-100");
        Launch();
        Assert.StartsWith("+0 ", Assert.Single(ScreenSearch.Texts("WebGames/Reward")));

        Game.Click(Button).RunSeconds(4);

        Assert.Equal(0, CoinsGained);
    }

    [Fact]
    public void ARewardWindowThatOpensOnTheGridDoesNotHoldTheRaceUp()
    {
        Launch().Click(Button);
        GameplayLoadHelper.LoadRandomMap();

        Game.WaitFor(WindowType.Reward).Press(Key.Escape);

        Assert.Equal(WindowType.Hud, Game.Window);
        new TestRace(Game).WaitForGreen();
    }

    [Fact]
    public void AHardRewardIsPaidInCoinsWithoutAWindow()
    {
        Wire.Rewrite("BaseInfo", "type\":1", "type\":2");
        Launch().Click(Button).RunSeconds(4);

        Assert.Equal((100, WindowType.Lobby), (CoinsGained, Game.Window));
        Assert.Equal(["[ShowBonusMessage] reward.Type:Hard not support"], Game.Log.TakeErrors());
    }

    [Fact]
    public void AConfigurationThatDoesNotEnableTheButtonHidesItFromTheNextLobby()
    {
        Wire.Rewrite("Config", "MainPromoEnable", "Unknown");
        Launch().App.Stage.Load(Game.Scene);
        Game.RunSeconds(1);

        Assert.False(Shows(Button));
    }
}
