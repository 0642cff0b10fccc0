using Client.Orvane;
using Client.UI.Windows.Core;
using Engine.Input;
using Tests.Rig;

namespace Tests;

public sealed class CrossPromotionTests(RealServer server) : OnlineTest(server)
{
    private static int? Advertised => EntryPoint.SyncData.CrossPromo.CurrentPromo?.Id;

    [Fact]
    public void AnInstallIsPaidOnceWhenFocusReturns()
    {
        Launch();
        FollowNews();
        FollowNews();
        ComeBack();
        Assert.Equal(0, CoinsGained);

        Install(Skies);
        ComeBack();
        ComeBack();

        Assert.Equal((250, WindowType.Reward), (CoinsGained, Game.Window));
        Assert.False(Shows("News/Reward"));
        Game.Relaunch();
        Assert.Equal((250, 2), (CoinsGained, Advertised));
    }

    [Fact]
    public void AnInstallIsPaidOnTopOfTheNextLobby()
    {
        Launch();
        FollowNews();
        Install(Skies);

        Game.App.Stage.Load(Game.Scene);
        Game.RunSeconds(1);

        Assert.Equal((250, WindowType.Reward), (CoinsGained, Game.Window));
    }

    [Fact]
    public void AnInstallIsPaidAfterARestartEvenIfOneEndsBeforeThePayment()
    {
        Launch();
        FollowNews();
        Install(Skies);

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
    public void APendingRewardIsDroppedByARestartWithoutTheGame()
    {
        Launch();
        FollowNews().Relaunch();

        Install(Skies);
        Game.Relaunch();

        Assert.Equal((0, 2), (CoinsGained, Advertised));
    }

    [Fact]
    public void AGameInstalledMeanwhilePaysAtOnce()
    {
        Launch();
        Install(Skies);

        FollowNews();

        Assert.Equal((250, 1), (CoinsGained, Game.Device.OpenedLinks.Count));
    }

    [Fact]
    public void AGameThatCannotBeLookedUpPaysOnceAfterThreeSeconds()
    {
        Launch(installed: [Skies, Orbiloo]);
        FollowNews();
        FollowNews();
        Assert.Equal(0, CoinsGained);

        Game.RunSeconds(6);
        Assert.Equal((150, 2), (CoinsGained, Game.Device.OpenedLinks.Count));

        Game.Relaunch();
        Assert.Equal((1, false), (Advertised, Shows("News/Reward")));
    }

    [Fact]
    public void TheLowestPriorityNumberIsOfferedFirst()
    {
        Wire.Rewrite("BaseInfo", "\"Priority\":1", "\"Priority\":9");
        Launch(installed: Orbiloo);
        Assert.Equal(3, Advertised);
    }

    [Theory]
    [InlineData(2, "https://a.example/{0}/{0}?q={x}{", "https://a.example/zumbra/zumbra?q={x}{")]
    [InlineData(1, "https://a.example/{0}", "https://a.example/{0}")]
    [InlineData(1, "file:///etc/passwd", null)]
    [InlineData(2, "{0}:run", null)]
    public void OnlyWebLinksOpenAndOnlyTheShortNameIsFilledIn(int linkType, string link, string? opened)
    {
        Wire.Answer("News/Get", $$$"""
            {"Value":{"Id":1,"LinkType":{{{linkType}}},"ButtonLink":"{{{link}}}","PictureLink":"-","ButtonPictureLink":"-"}}
            """);
        Launch();

        FollowNews();

        Assert.Equal(opened, Game.Device.OpenedLinks.SingleOrDefault());
    }

    [Fact]
    public void AnItemWithoutRewardOrPicturesOpensWithoutThem()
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

    private void ComeBack() => Game.Send(InputEvent.Focus(false), InputEvent.Focus(true));
}
