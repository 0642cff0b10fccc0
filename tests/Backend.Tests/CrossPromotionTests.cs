/*
 * Drives the cross-promotion news item from click to payment: following it opens a link, and its
 * coins are paid when the promoted game is found installed. That is noticed on a return of focus,
 * on a new lobby or at a start, so the tests reach it by ComeBack, Stage.Load and Relaunch.
 * Pending and paid items are kept in the save, which Relaunch carries over. Edits of the news on
 * Wire come before Launch, which fetches it.
 */
using Client.Orvane;
using Client.UI.Windows.Core;
using Engine.Input;
using Tests.Rig;

namespace Tests;

public sealed class CrossPromotionTests(RealServer server) : OnlineTest(server)
{
    private static int? Advertised => EntryPoint.SyncData.CrossPromo.CurrentPromo?.Id;

    [Fact]
    public void An_install_is_paid_once_when_focus_returns()
    {
        Launch();
        FollowNews();
        FollowNews();
        ComeBack();
        Assert.Equal(0, CoinsGained);

        // Two returns after the install, but one payment: 250, not 500. The relaunch then shows
        // that the item stays paid and that item 2 is offered next.
        Install(Skies);
        ComeBack();
        ComeBack();

        Assert.Equal((250, WindowType.Reward), (CoinsGained, Game.Window));
        Assert.False(Shows("News/Reward"));
        Game.Relaunch();
        Assert.Equal((250, 2), (CoinsGained, Advertised));
    }

    [Fact]
    public void An_install_is_paid_on_top_of_the_next_lobby()
    {
        Launch();
        FollowNews();
        Install(Skies);

        // Loading the scene again builds a new lobby without any focus event, so this payment does
        // not depend on ComeBack.
        Game.App.Stage.Load(Game.Scene);
        Game.RunSeconds(1);

        Assert.Equal((250, WindowType.Reward), (CoinsGained, Game.Window));
    }

    [Fact]
    public void An_install_is_paid_after_a_restart_even_if_one_ends_before_the_payment()
    {
        Launch();
        FollowNews();
        Install(Skies);

        // BaseInfo is held so that the restarted game leaves for an empty scene before its data
        // arrives. The released answer then finds no lobby: nothing is paid, and the reward must
        // stay pending for the next start.
        var release = Wire.Hold("BaseInfo");
        Game.Relaunch().App.Stage.Register("Elsewhere", _ => { });
        Game.App.Stage.Load("Elsewhere");
        release();
        Game.RunSeconds(5);
        Assert.Equal(0, CoinsGained);

        Game.Relaunch();
        Assert.Equal((250, WindowType.Reward), (CoinsGained, Game.Window));
        Game.Relaunch();
        Assert.Equal((250, 2), (CoinsGained, Advertised));
    }

    [Fact]
    public void A_pending_reward_is_dropped_by_a_restart_without_the_game()
    {
        Launch();
        // This restart finds the game still missing and forgets the pending reward. The later
        // install pays nothing and only moves the offer on to item 2.
        FollowNews().Relaunch();

        Install(Skies);
        Game.Relaunch();

        Assert.Equal((0, 2), (CoinsGained, Advertised));
    }

    [Fact]
    public void A_game_installed_meanwhile_pays_at_once()
    {
        Launch();
        Install(Skies);

        FollowNews();

        Assert.Equal((250, 1), (CoinsGained, Game.Device.OpenedLinks.Count));
    }

    [Fact]
    public void A_game_that_cannot_be_looked_up_pays_once_after_three_seconds()
    {
        // With the other two games installed, item 3 is offered. Its game cannot be looked up, so
        // following the link is enough to be paid; the second follow opens the link again but adds
        // no second 150.
        Launch(installed: [Skies, Orbiloo]);
        FollowNews();
        FollowNews();
        Assert.Equal(0, CoinsGained);

        Game.RunSeconds(6);
        Assert.Equal((150, 2), (CoinsGained, Game.Device.OpenedLinks.Count));

        Game.Relaunch();
        Assert.Equal((1, false), (Advertised, Shows("News/Reward")));
    }

    [Theory]
    [InlineData(2049)]
    [InlineData(0)]
    public void An_item_with_no_web_link_to_open_pays_nothing(int length)
    {
        const string Link = "https://portal.orvane.example/glimmercap";
        Wire.Rewrite("News/Get", Link, length > 0 ? Link + new string('x', length - Link.Length) : "file:///etc/passwd");
        Launch(installed: [Skies, Orbiloo]);
        Assert.Equal(["[CrossPromoStorage::Init] News 3 has no web link to open, so it pays nothing"], Game.Log.TakeErrors());
        Assert.Equal((3, false), (Advertised, Shows("News/Reward")));

        FollowNews().RunSeconds(6);

        Assert.Equal((0, 0), (CoinsGained, Game.Device.OpenedLinks.Count));
    }

    [Fact]
    public void The_lowest_priority_number_is_offered_first()
    {
        // Priority 9 puts item 1 behind item 3, and item 2 is out because Orbiloo is installed.
        Wire.Rewrite("BaseInfo", "\"Priority\":1", "\"Priority\":9");
        Launch(installed: Orbiloo);
        Assert.Equal(3, Advertised);
    }

    /// <summary>
    /// Link type 2 puts the short name zumbra in place of each {0} and leaves {x} and the lone
    /// brace alone, which string.Format would reject. Type 1 keeps {0} as it is. Filled in, {0}:run
    /// would be zumbra:run, which is no web link, so nothing opens.
    /// </summary>
    [Theory]
    [InlineData(2, "https://a.example/{0}/{0}?q={x}{", "https://a.example/zumbra/zumbra?q={x}{")]
    [InlineData(1, "https://a.example/{0}", "https://a.example/{0}")]
    [InlineData(1, "file:///etc/passwd", null)]
    [InlineData(2, "{0}:run", null)]
    public void Only_web_links_open_and_only_the_short_name_is_filled_in(int linkType, string link, string? opened)
    {
        Wire.Answer("News/Get", $$$"""
            {"Value":{"Id":1,"LinkType":{{{linkType}}},"ButtonLink":"{{{link}}}","PictureLink":"-","ButtonPictureLink":"-"}}
            """);
        Launch();

        FollowNews();

        Assert.Equal(opened, Game.Device.OpenedLinks.SingleOrDefault());
    }

    [Fact]
    public void An_item_without_reward_or_pictures_opens_without_them()
    {
        Wire.Answer("News/Get", """
            {"Value":{"Id":1,"GameId":151,"ButtonName":"Go","RewardInfo":[],
            "PictureLink":"file:///a.png","ButtonPictureLink":"ftp://a/a.png"}}
            """);
        Launch();
        Install(Skies);

        Game.Click("Lobby_1/News");
        Assert.Equal(["Go"], ScreenSearch.Texts("News_1/Positive"));
        Game.Click("News_1/Positive");

        Assert.Equal((0, WindowType.Lobby), (CoinsGained, Game.Window));
        Assert.DoesNotContain("a.png", Wire.Requests);
    }

    /// <summary>
    /// With its type removed the reward reads as type 0, while 7 is kept as 7; both are refused.
    /// </summary>
    [Theory]
    [InlineData("\"Type\":1,", "", "0")]
    [InlineData("\"Type\":1", "\"Type\":7", "7")]
    public void A_reward_of_no_known_type_is_refused_before_anything_is_stored(string old, string replacement, string type)
    {
        Wire.Rewrite("News/Get", old, replacement);
        Launch();
        Assert.Equal(
            [$"[CrossPromoStorage::Init] Reward type '{type}' of news 1 is not supported, so it pays nothing"], Game.Log.TakeErrors());
        Assert.Equal((false, 1), (Shows("News/Reward"), Advertised));

        FollowNews();
        Install(Skies);
        ComeBack();
        FollowNews();

        Assert.Equal((0, WindowType.Lobby, 2), (CoinsGained, Game.Window, Game.Device.OpenedLinks.Count));
        Assert.DoesNotContain(Save.Keys, key => key.StartsWith("received_promo_ids", StringComparison.Ordinal));
        Assert.Equal(0, Save.GetInt("seeking_id_v1"));
    }

    private void ComeBack() => Game.Send(InputEvent.Focus(false), InputEvent.Focus(true));
}
