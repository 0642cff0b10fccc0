/*
 * Plays the game against a running server and checks what the lobby's portal button does to the
 * coins, the window, the labels, the opened links and the error log. Where a test needs other
 * data, it edits or holds the server's answers through Wire before Launch, because the game asks
 * for them as it starts. Clicks and stretches of game time follow, and CoinsGained, Game and Shows
 * from the base class give the results to compare.
 */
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
    public void Opening_the_portal_pays_at_once_and_says_so_three_seconds_later()
    {
        // The second click must not pay again, so two clicks still leave a gain of 100.
        Launch().Click(Button).Click(Button);
        Assert.Equal((100, WindowType.Lobby, false), (CoinsGained, Game.Window, Shows("WebGames/Reward")));
        Assert.Equal("https://portal.orvane.example/?from=zumbra", Game.Device.OpenedLinks[0]);

        Game.RunSeconds(2.5);
        Assert.Equal((100, WindowType.Reward), (CoinsGained, Game.Window));
    }

    /// <summary>
    /// The bound is inclusive: 23.5 closed hours fall short of 24, while exactly 24 bring the
    /// reward back. An interval of 0 means that it does not return, even after 1000 hours.
    /// </summary>
    [Theory]
    [InlineData(24, 23.5, false)]
    [InlineData(24, 24, true)]
    [InlineData(0, 1000, false)]
    public void The_reward_returns_after_its_interval(int intervalHours, double closedHours, bool isOffered)
    {
        Wire.Rewrite("BaseInfo", "interval\":24", $"interval\":{intervalHours}");
        Launch().Click(Button);
        Assert.Equal(100, CoinsGained);

        Game.Relaunch(TimeSpan.FromHours(closedHours));

        Assert.Equal((isOffered, !isOffered), (Shows("WebGames/Reward"), Shows("WebGames/Title")));
    }

    [Fact]
    public void Without_the_backend_the_built_in_address_opens_and_nothing_is_paid()
    {
        // The release that Hold returns is dropped, so the configuration stays away for the whole
        // test.
        Wire.Hold("Config");
        Launch().Click(Button);
        Assert.Equal((0, "https://portal.orvane.example/"), (CoinsGained, Game.Device.OpenedLinks.Single()));
    }

    [Fact]
    public void A_negative_reward_takes_nothing_away()
    {
        // A reward of -100 counts as 0, both in the label before the click and in the coins after
        // it.
        Wire.Rewrite("BaseInfo", "value\":100", "value\":-100");
        Launch();
        Assert.StartsWith("+0 ", Assert.Single(ScreenSearch.Texts("WebGames/Reward")));

        Game.Click(Button).RunSeconds(4);

        Assert.Equal(0, CoinsGained);
    }

    [Fact]
    public void A_reward_window_that_opens_on_the_grid_does_not_hold_the_race_up()
    {
        Launch().Click(Button);
        // The race is loaded while the reward window is still due, so that the window opens over
        // the grid and not in the lobby.
        GameplayLoadHelper.LoadRandomMap();

        Game.WaitFor(WindowType.Reward).Press(Key.Escape);

        Assert.Equal(WindowType.Hud, Game.Window);
        new TestRace(Game).WaitForGreen();
    }

    [Fact]
    public void A_hard_reward_is_paid_in_coins_without_a_window()
    {
        Wire.Rewrite("BaseInfo", "type\":1", "type\":2");
        Launch().Click(Button).RunSeconds(4);

        Assert.Equal((100, WindowType.Lobby), (CoinsGained, Game.Window));
        Assert.Equal(["[ShowBonusMessage] reward.Type:Hard not support"], Game.Log.TakeErrors());
    }

    /// <summary>
    /// Without its field the type reads as 0, the same as an explicit 0, so the first two cases
    /// expect the same message. 7 is refused under its own number.
    /// </summary>
    [Theory]
    [InlineData("\"fimbo_reward_type\":1,", "", "0")]
    [InlineData("type\":1", "type\":0", "0")]
    [InlineData("type\":1", "type\":7", "7")]
    public void A_reward_of_no_known_type_is_refused_before_anything_is_stored(string old, string replacement, string type)
    {
        Wire.Rewrite("BaseInfo", old, replacement);
        Launch();
        Assert.Equal(
            [$"[MainPromoStorage::Init] Reward type '{type}' is not supported, so the portal pays nothing"], Game.Log.TakeErrors());
        Assert.Equal((false, true), (Shows("WebGames/Reward"), Shows("WebGames/Title")));

        Game.Click(Button).RunSeconds(4);

        Assert.Equal((0, WindowType.Lobby, false), (CoinsGained, Game.Window, Save.Has("main_promo_last_time")));
        Assert.Equal("https://portal.orvane.example/?from=zumbra", Game.Device.OpenedLinks.Single());
        Game.Relaunch(TimeSpan.FromHours(1));
        Assert.Single(Game.Log.TakeErrors());
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_portal_link_that_is_no_web_address_opens_the_portals_own_page_and_pays_nothing(string link)
    {
        Wire.Rewrite("BaseInfo", "https://portal.orvane.example/?from=zumbra", link);
        Launch();
        Assert.Equal(
            [$"[MainPromoStorage::Init] Link '{link}' is no web address, so the portal's own page opens and pays nothing"],
            Game.Log.TakeErrors());
        Assert.Equal((false, true), (Shows("WebGames/Reward"), Shows("WebGames/Title")));

        Game.Click(Button).RunSeconds(4);

        Assert.Equal((0, WindowType.Lobby), (CoinsGained, Game.Window));
        Assert.Equal("https://portal.orvane.example/", Game.Device.OpenedLinks.Single());
    }

    [Fact]
    public void A_configuration_that_does_not_enable_the_button_hides_it_from_the_next_lobby()
    {
        // Renaming the key leaves the configuration without it. The lobby is then loaded again,
        // because the button is only expected to be gone from the next one.
        Wire.Rewrite("Config", "MainPromoEnable", "Unknown");
        Launch().App.Stage.Load(Game.Scene);
        Game.RunSeconds(1);

        Assert.False(Shows(Button));
    }
}
