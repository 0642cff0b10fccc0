/*
 * Checks how the game fetches its configuration, game list, promotion and pictures, stores them,
 * and falls back on what is stored when the backend is slow or gone. A typical test launches once
 * to fill Save, changes the network through Wire, relaunches, and then looks at the requests made
 * and the buttons shown. The moment that matters is three seconds of game time, when the fallback
 * steps in. Wire.Reset between runs clears the recorded requests and lifts earlier holds, so what
 * follows belongs to the later run.
 */
using System.Text.RegularExpressions;
using Client.Orvane;
using Client.UI.Windows.Core;
using Engine.Input;
using Tests.Rig;
using Ventrix.Core;

namespace Tests;

public sealed class SyncTests(RealServer server) : OnlineTest(server)
{
    /// <summary>
    /// The order is that of the server's list, and the tests rely on it: the first three fill one
    /// page of the games window and the other two the next.
    /// </summary>
    private static readonly string[] AllGames = ["Zumbra Skies", "Orbiloo", "Tumblequay", "Frostwick Peak", "Glimmercap"];

    [Fact]
    public void A_first_run_fetches_everything_and_shows_it()
    {
        Launch();

        // The order counts, as the ids asked for in the third request come from the answer to the
        // second. The configuration and the pictures are filtered out.
        Assert.Equal(
            [
                "api/Game/Enter uid=test-device store=2 game=146",
                "api/Game/Get/BaseInfo store=2 game=146",
                "api/Game/Get/Info games=151,152,153,154,201 store=2 game=146 lang=1",
                "api/News/Get/Alone newsId=1 game=146 lang=1",
            ],
            Wire.Requests.Where(request => request.StartsWith("api/", StringComparison.Ordinal)));
        Assert.StartsWith("+100 ", Assert.Single(ScreenSearch.Texts("WebGames/Reward")));
        Assert.StartsWith("+250 ", Assert.Single(ScreenSearch.Texts("News/Reward")));

        Game.Click("Lobby_1/OurGames");
        // Intersect drops the window's other texts and keeps the order on screen.
        Assert.Equal(AllGames[..3], ScreenSearch.Texts("OurGames_1").Intersect(AllGames));
        Game.Click("Next").Click("Game_201/Play");
        Assert.Equal(AllGames[3..], ScreenSearch.Texts("OurGames_1").Intersect(AllGames));
        Assert.Equal(["https://portal.orvane.example/glimmercap"], Game.Device.OpenedLinks);

        Game.Press(Key.Escape).Click("Lobby_1/News");
        Assert.StartsWith("Install\n+ 250 ", Assert.Single(ScreenSearch.Texts("News_1/Positive")));
    }

    [Fact]
    public void A_second_run_asks_only_what_is_new()
    {
        Launch();
        Wire.Reset();
        Game.Relaunch();
        // With nothing new, the two requests that can reveal a change are all that is sent: no
        // Enter, no details and no pictures.
        Assert.Equal(["Config_ZumbraRace_GooglePlay.json", "api/Game/Get/BaseInfo store=2 game=146"], Wire.Requests);

        Wire.Reset();
        // Moving the date of game 152 a year on makes it the only one out of date, so just its
        // details and icon are fetched. It then stands last in the list.
        Wire.Rewrite("BaseInfo", "152,\"LastUpdate\":\"2026", "152,\"LastUpdate\":\"2027");
        Game.Relaunch();
        Assert.Equal(["api/Game/Get/Info games=152 store=2 game=146 lang=1", "pictures/orbiloo-icon.png"], Wire.Requests[2..]);
        Assert.Equal(["Zumbra Skies", "Tumblequay", "Frostwick Peak", "Glimmercap", "Orbiloo"], ListedGames());
    }

    [Fact]
    public void With_the_server_gone_the_stored_data_shows_after_three_seconds()
    {
        // The server is gone by the end of this block, so the relaunch finds nobody at its
        // address.
        using (var shortLived = new RealServer())
            Launch(shortLived);
        Game.Log.Tolerate("Fail to async connect");
        Game.Log.Tolerate("[ConfigLoadController::Loading] Error");

        Game.Relaunch().RunUntil(() => Shows("Lobby_1/News"));

        // The lower bound shows that the game gave the server its full three seconds; the upper
        // one leaves room for a few frames.
        Assert.InRange(Clock.GameTime, 3, 3.3);
        Assert.True(Shows("Lobby_1/OurGames"));
        Assert.Equal(AllGames, ListedGames());
        Assert.Equal(AllGames.Length, EntryPoint.SyncData.OurGames.Icons.Count);
        Assert.NotNull(EntryPoint.SyncData.CrossPromo.PromoTexture);
    }

    [Fact]
    public void Without_a_configuration_the_fallback_makes_do_with_what_is_stored()
    {
        // The answer now has 153 twice and 154 not at all. The first of the pair is kept, so
        // Tumblequay stays and Frostwick Peak is never stored.
        Wire.Rewrite("Get/Info", "\"Game\":154", "\"Game\":153");
        Launch(installed: Skies);
        // The stored promotion was chosen with only Skies on the phone. With Orbiloo installed as
        // well, the news button stays hidden.
        Install(Skies, Orbiloo);
        Wire.Reset();
        Wire.Hold("Config");

        Game.Relaunch().RunSeconds(4);

        Assert.Equal(AllGames.Except(["Frostwick Peak"]), ListedGames());
        Assert.Equal((true, false), (Shows("Lobby_1/OurGames"), Shows("Lobby_1/News")));
        Assert.Single(Wire.Requests);
    }

    [Fact]
    public void A_first_run_waits_as_long_as_the_backend_takes()
    {
        // Ten seconds are well past the fallback's three, but a first run has nothing stored to
        // show and must go on waiting.
        var release = Wire.Hold("BaseInfo");
        Launch().RunSeconds(10);
        Assert.False(Shows("Lobby_1/News"));

        release();
        Game.RunSeconds(1);

        Assert.True(Shows("Lobby_1/News") && Shows("Lobby_1/OurGames"));
    }

    /// <summary>Wherever the first run was held, before anything that is shown was stored.</summary>
    [Theory]
    [InlineData("Config")]
    [InlineData("Enter")]
    [InlineData("BaseInfo")]
    public void Runs_wait_for_a_slow_backend_until_one_has_had_its_answer(string heldInFirstRun)
    {
        Wire.Hold(heldInFirstRun);
        Launch().RunSeconds(5);
        // Without this the hold of the first run would still be in force, and releasing BaseInfo
        // would not be enough.
        Wire.Reset();
        var release = Wire.Hold("BaseInfo");
        Game.Relaunch().RunSeconds(10);
        Assert.False(Shows("Lobby_1/News"));

        release();
        Game.RunSeconds(1);
        Assert.True(Shows("Lobby_1/News") && Shows("Lobby_1/OurGames"));

        // The second run got its answer and stored it, so the third shows everything within four
        // seconds although its backend is held.
        Wire.Hold("BaseInfo");
        Game.Relaunch().RunSeconds(4);
        Assert.True(Shows("Lobby_1/News") && Shows("Lobby_1/OurGames"));
    }

    /// <summary>The first run was closed while its sync waited for the promotion, or for its pictures.</summary>
    [Theory]
    [InlineData("News/Get", false)]
    [InlineData("-banner", true)]
    public void What_an_unfinished_first_sync_stored_shows_when_a_later_sync_is_late(string heldInFirstRun, bool isNewsStored)
    {
        // Held at News/Get, the first run has stored the games but no promotion. Held at the
        // banner, it already has the promotion's data and lacks only a picture, which is enough
        // for the news button later.
        Wire.Hold(heldInFirstRun);
        Launch().RunSeconds(5);
        Assert.False(Shows("Lobby_1/News"));
        Wire.Reset();
        Wire.Hold("Config");

        Game.Relaunch().RunSeconds(3.2);

        Assert.Equal((true, isNewsStored), (Shows("Lobby_1/OurGames"), Shows("Lobby_1/News")));
        Assert.Equal(AllGames, ListedGames());
    }

    [Fact]
    public void The_fallbacks_list_wins_over_the_one_still_loading()
    {
        Launch();
        Wire.Rewrite("BaseInfo", "2026", "2027");
        Wire.Rewrite("Get/Info", "Orbiloo", "Orbiloo II");
        Save.Delete("promo_picture_link_v1_1");
        // Held pictures keep the new list unfinished past three seconds, so the fallback's list is
        // in place before the release. Had the late list replaced it, "Orbiloo II" would be shown.
        var release = Wire.Hold("pictures");

        Game.Relaunch().RunSeconds(4);
        release();
        Game.RunSeconds(1);

        Assert.Equal(AllGames, ListedGames());
        Assert.Equal(AllGames.Length, EntryPoint.SyncData.OurGames.Icons.Count);
    }

    [Fact]
    public void A_game_listed_twice_is_shown_once()
    {
        // The list now reads 151, 151, 153, 154, 201, and the details name 153 twice. Orbiloo is
        // therefore not asked for, and Frostwick Peak is dropped as the second 153.
        Wire.Rewrite("BaseInfo", "\"Game\":152", "\"Game\":151");
        Wire.Rewrite("Get/Info", "\"Game\":154", "\"Game\":153");

        Launch();
        Assert.Equal(["Zumbra Skies", "Tumblequay", "Glimmercap"], ListedGames());
        Game.Relaunch();
        Assert.Single(ListedGames(), "Zumbra Skies");
    }

    [Fact]
    public void Data_that_arrives_during_a_race_waits_for_the_next_lobby()
    {
        var release = Wire.Hold("BaseInfo");
        Launch();
        var lobby = Game.Scene;
        // The labels are gathered before the lobby is left, so that the test can tell later
        // whether the arriving data wrote a reward into them.
        var oldLabels = WholeTree(WindowsController.Instance.CurrentWindow!.Owner).SelectMany(part => part.Components)
            .OfType<Engine.Interface.Label>().ToList();
        Game.App.Stage.Register("Elsewhere", _ => { });
        Game.App.Stage.Load("Elsewhere");
        Game.RunFrames(2);

        release();
        Game.RunSeconds(1);
        // The data has to be ready by now, or the check of the old labels would prove nothing.
        Assert.True(EntryPoint.SyncData.MainPromo.Ready && EntryPoint.SyncData.CrossPromo.Ready);
        Assert.DoesNotContain(oldLabels, label => Regex.IsMatch(label.Text, @"^\+\d"));

        Game.App.Stage.Load(lobby);
        Game.RunSeconds(1);
        Assert.True(Shows("WebGames/Reward") && Shows("News/Reward") && Shows("Lobby_1/OurGames"));

        // Hidden parts too: the reward labels are hidden until their data has come.
        static IEnumerable<SceneObject> WholeTree(SceneObject part) => part.Children.SelectMany(WholeTree).Prepend(part);
    }

    [Fact]
    public void A_raised_minimum_version_brings_a_dialog_that_stays()
    {
        using var folder = new TempFolder();
        using var demanding = RealServer.Edited(folder, "config.json", "1.0.0", "1.0.0.0");

        // Neither Escape nor the button that opens the store may close the dialog. The sync stops
        // there as well, with the configuration as its only request.
        Launch(demanding).Press(Key.Escape).Click("Modal_1/Positive");

        Assert.Equal(WindowType.Modal, Game.Window);
        Assert.Equal(["https://store.orvane.example/zumbra-race"], Game.Device.OpenedLinks);
        Assert.Single(Wire.Requests);
    }

    /// <summary>
    /// The cases are no value, empty text, a suffix, words, a number too large for an int and a
    /// negative one. The quotes belong to the text being replaced, so that null can stand bare.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\"1.0-beta\"")]
    [InlineData("\"not.a.version\"")]
    [InlineData("\"99999999999.0\"")]
    [InlineData("\"-1.0\"")]
    public void A_minimum_version_that_cannot_be_read_is_said_once_and_shuts_nothing_out(string minimum)
    {
        Wire.Rewrite("Config", "\"1.0.0\"", minimum);
        Launch().RunSeconds(1);

        Assert.Contains("MinVersion", Assert.Single(Game.Log.TakeErrors()));
        Assert.Equal(WindowType.Lobby, Game.Window);
        Assert.True(Shows("Lobby_1/News") && Shows("Lobby_1/OurGames") && Shows("WebGames/Reward"));
    }

    [Theory]
    [InlineData(Store.IOS, true)]
    [InlineData(Store.FimboTry, false)]
    public void The_storefront_decides_what_is_fetched_and_shown(Store store, bool isOnline)
    {
        Launch(store: store);

        // Both storefronts ask for their configuration first; for FimboTry it is also the last
        // request.
        Assert.Equal($"Config_ZumbraRace_{store}.json", Wire.Requests[0]);
        Assert.Equal(isOnline, Wire.Requests.Count > 1);
        Assert.All(["WebGames", "News", "OurGames"], button => Assert.Equal(isOnline, Shows("Lobby_1/" + button)));
    }
}
