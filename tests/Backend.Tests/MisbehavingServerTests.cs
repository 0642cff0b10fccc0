/*
 * Puts faults between the game and its server and checks that the game stays playable, keeps its
 * save and reports what went wrong. Wire.Divert sends a route to FaultyServer, Wire.Rewrite edits
 * the real answer and Wire.Answer replaces it. A test sets its fault before the launch that is to
 * meet it, and Relaunch carries the save into the next run. AssertPlayable leaves the options
 * window open, so it comes after the other checks of a run.
 */
using Client.Orvane;
using Client.UI.Windows.Core;
using Engine.Input;
using Engine.Interface;
using Tests.Rig;
using static System.StringComparison;

namespace Tests;

public sealed class MisbehavingServerTests(RealServer server, FaultyServer faulty) : OnlineTest(server), IClassFixture<FaultyServer>
{
    private static readonly string[] Routes = ["Config", "Enter", "BaseInfo", "Get/Info", "News/Get", "pictures"];

    public static TheoryData<string> Faults => [.. FaultyServer.Faults];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Wherever_a_first_run_meets_a_fault_the_next_run_recovers(string fault)
    {
        // Reset ends each round, so one route fails at a time, while the save goes on from round
        // to round. Each fault thus meets whatever the earlier, partly failed runs have stored.
        foreach (var route in Routes)
        {
            Wire.Divert(route, faulty.AddressOf(fault));
            if (route == Routes[0])
                Launch();
            else
                Game.Relaunch();
            Game.RunSeconds(6);
            AssertPlayable();
            Wire.Reset();
        }

        // With no fault left, one clean run must complete what the faulty ones missed, the
        // promotion's picture included.
        Game.Relaunch();
        Assert.True(Shows("Lobby_1/OurGames") && Shows("News/Reward"));
        Assert.NotNull(EntryPoint.SyncData.CrossPromo.PromoTexture);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_later_run_falls_back_on_its_unharmed_save(string fault)
    {
        Launch();
        var before = StoredBackendData();
        // A relaunch with a full save asks for these two alone, as its games, news and pictures
        // are already stored.
        foreach (var route in new[] { "Config", "BaseInfo" })
        {
            Wire.Reset();
            Wire.Divert(route, faulty.AddressOf(fault));

            Game.Relaunch().RunSeconds(3);

            Assert.True(Shows("Lobby_1/OurGames") && Shows("News/Reward"));
            Assert.Equal(before, StoredBackendData());
            AssertPlayable();
        }
    }

    [Fact]
    public void An_icon_that_is_no_picture_is_given_up_and_the_game_listed_without_it()
    {
        Wire.Divert("orbiloo-icon", faulty.AddressOf("web-page"));
        Wire.Rewrite("Get/Info", "\"PictureData\":null", "\"PictureData\":\"not a picture\"");

        // A web page is no picture, but it is not refused for its size, so it is tried 10 times
        // with a pause of 5 seconds after each: about 50 seconds until it is given up, within the
        // 55 allowed.
        Launch().RunUntil(() => Shows("Lobby_1/OurGames"), withinSeconds: 55);
        Game.Relaunch().Click("Lobby_1/OurGames");

        Assert.True(Shows("Game_152"));
        Assert.Equal([151, 153, 154, 201], EntryPoint.SyncData.OurGames.Icons.Keys);
    }

    [Fact]
    public void A_picture_too_large_to_show_is_refused_once_undecoded_and_nothing_of_it_is_stored()
    {
        Wire.Divert("orbiloo-icon", faulty.AddressOf("wide-picture"));
        Wire.Divert("-banner", faulty.AddressOf("heavy-picture"));
        Wire.Rewrite("Get/Info", "\"PictureData\":null", $"\"PictureData\":\"{new string('A', 4_000_000)}\"");

        Launch().RunUntil(() => Shows("Lobby_1/OurGames") && Shows("News/Reward"), withinSeconds: 20);
        // A retry would come after 5 seconds, so 60 are enough to show one. The two requests
        // counted below, one for each picture, prove that a refusal ends the attempts.
        Game.RunSeconds(60);

        var refusals = Game.Log.Lines.Where(line => line.Contains("allowed, so it is neither shown nor stored")).ToList();
        Assert.Equal(2, refusals.Count);
        Assert.Contains(refusals, line => line.Contains("2048×1024 pixels") && line.EndsWith("/orbiloo-icon.png", Ordinal));
        Assert.Contains(refusals, line => line.Contains("bytes is larger") && line.EndsWith("/zumbra-skies-banner.png", Ordinal));
        Assert.Equal(2, Wire.Requests.Count(address => address.Contains("orbiloo-icon") || address.Contains("-banner")));
        Assert.Equal([151, 153, 154, 201], EntryPoint.SyncData.OurGames.Icons.Keys);
        Assert.Null(EntryPoint.SyncData.CrossPromo.PromoTexture);
        Assert.InRange(Save.Keys.Sum(key => Save.GetString(key)?.Length ?? 0), 0, 200_000);
        AssertPlayable();
    }

    [Fact]
    public void Texts_too_long_to_read_are_cut_short_and_the_news_and_games_windows_stay_legible()
    {
        var flood = string.Concat(Enumerable.Repeat("Fly 🛩️ high ", 20_000));
        // Declared before the server, the folder is disposed after it, so the server's files last
        // as long as it runs.
        using var folder = new TempFolder();
        const string Note = "The race takes off! Loop, dive and chase your rivals above the clouds.";
        using var flooding = RealServer.Edited(folder, "news.json", Note, flood);
        Wire.Rewrite("News/Get", "Install", flood);
        Wire.Rewrite("Get/Info", "Race stunt planes through rings above the clouds.", flood);

        Launch(flooding).RunUntil(() => Shows("Lobby_1/OurGames") && Shows("News/Reward"), withinSeconds: 20);
        Game.Click("Lobby_1/News");
        var news = ShownLabels("News_1");
        Game.Press(Key.Escape).Click("Lobby_1/OurGames");
        var games = ShownLabels("OurGames_1");

        Assert.Contains(news, label => label.Text.StartsWith("Fly 🛩️ high", Ordinal) && label.Text.Length <= 200);
        // The note is cut, but the reward line after it must survive the cut.
        Assert.Contains(news, label => label.Text.StartsWith("Fly 🛩️", Ordinal) && label.Text.Contains("\n+ 250"));
        Assert.Contains(games, label => label.Text.StartsWith("Fly 🛩️ high", Ordinal) && label.Text.Length <= 100);
        Assert.All(
            news.Concat(games),
            label => Assert.True(label.Text.Length <= 200 && label.FittedSize >= 14, $"'{label.Text}' at {label.FittedSize}"));
        Assert.All(news.Concat(games).Where(label => label.Text.Length > 100), label => Assert.EndsWith("…", label.Text));
    }

    [Theory]
    [InlineData("Get/Info", "Zumbra Skies")]
    [InlineData("Get/Info", "https://store.orvane.example/")]
    [InlineData("News/Get", "Install")]
    [InlineData("News/Get", "The race takes off! Loop, dive and chase your rivals above the clouds.")]
    [InlineData("News/Get", "\"Description\":null", "\"Description\":\"{0}\"")]
    [InlineData("News/Get", "\"GameName\":null", "\"GameName\":\"{0}\"")]
    public void A_flood_of_games_promotions_and_long_texts_is_stored_only_as_far_as_the_screens_use_it(
        string route, string text, string flooded = "")
    {
        var ids = Enumerable.Range(1000, 20_000).ToList();
        var games = ids.Select(id => $$""",{"Game":{{id}},"LastUpdate":"2026-03-01T10:00:00"}""");
        var news = ids.Select(id => $$"""{"NewsId":{{id}},"GameId":151,"Priority":30000},""");
        // The 20,000 extra games go behind the real ones, hence their leading commas, and the
        // extra news in front, hence the trailing ones. Priority 30000 still ranks that news after
        // the real items, because the lowest number is offered first.
        Wire.Rewrite("BaseInfo", "],\"News\":[", $"{string.Concat(games)}],\"News\":[{string.Concat(news)}");
        var flood = new string('x', 200_000);
        // With no template given, the flood is added to the text itself. A null field needs one,
        // because the flood has to come in quotes: "Description":null becomes
        // "Description":"xxx…".
        Wire.Rewrite(route, text, flooded == "" ? text + flood : flooded.Replace("{0}", flood, StringComparison.Ordinal));

        Launch().RunUntil(() => Shows("Lobby_1/OurGames") && Shows("News/Reward"), withinSeconds: 20);
        Game.Relaunch();

        Assert.Equal([151, 152, 153, 154, 201], EntryPoint.SyncData.OurGames.Infos.Keys);
        Assert.StartsWith("+250 ", Assert.Single(ScreenSearch.Texts("News/Reward")));

        // The game's pictures take some 210,000 characters; one flooded text alone would take 200,000 more.
        Assert.InRange(Save.Keys.Sum(key => Save.GetString(key)?.Length ?? 0), 0, 300_000);
    }

    [Theory]
    [InlineData("BaseInfo", "type\":1", "Settings.fimbo_reward_type", "[MainPromoStorage::Init] Reward type '0'")]
    [InlineData("BaseInfo", "Priority\":1", "News[0].Priority", null)]
    [InlineData("BaseInfo", "154,\"LastUpdate\":\"2026-03-01T10:00:00\"", "OurGames[3].LastUpdate", null)]
    [InlineData("News/Get/Alone", "\"Type\":1", "Value.RewardInfo[0].Type", "[CrossPromoStorage::Init] Reward type '0' of news 1")]
    [InlineData("Get/Info", "\"Game\":152", "Items[1].Game", null)]
    public void A_field_of_the_wrong_type_costs_that_field_alone_and_is_named_in_one_line(
        string route, string value, string named, string? consequence)
    {
        // Keeps the text up to the first colon that follows a quote and puts a string after it:
        // Priority":1 becomes Priority":"Soft". The 154 in front of LastUpdate only pins the entry
        // that is meant.
        Wire.Rewrite(route, value, value[..(value.IndexOf("\":", StringComparison.Ordinal) + 2)] + "\"Soft\"");

        Launch();

        var errors = Game.Log.TakeErrors();
        // Routes are given short: BaseInfo is completed to Game/Get/BaseInfo and Get/Info to
        // Game/Get/Info, while News/Get/Alone is already whole.
        Assert.Equal($"[DAL] The answer of api/{(route == "BaseInfo" ? "Game/Get/" : "")}{route.Replace("Get/Info", "Game/Get/Info")} "
            + $"cannot be read at {named}, taken as absent", errors[0]);
        // A lost reward type reads as 0 and brings a second line from the storage that refuses it.
        // With no consequence, the empty prefix below matches the one line there is.
        Assert.Equal(consequence is null ? 1 : 2, errors.Count);
        Assert.StartsWith(consequence ?? "", errors[^1]);
        Assert.True(Shows("Lobby_1/News") && Shows("Lobby_1/WebGames") && Shows("Lobby_1/OurGames"));
        Assert.Equal(!route.Contains("BaseInfo") || consequence is null, Shows("WebGames/Reward"));
        Assert.Equal(!route.Contains("News") || consequence is null, Shows("News/Reward"));
        // Without its id the second game cannot be kept, so four of the five remain.
        Assert.Equal(route == "Get/Info" ? 4 : 5, EntryPoint.SyncData.OurGames.Infos.Count);
    }

    [Fact]
    public void An_answer_that_cannot_be_read_is_named_in_one_line_and_what_was_stored_stays_on_show()
    {
        Launch();
        var before = StoredBackendData();
        // Each of the three parts has the wrong shape: an object for a list, a string for a list
        // and a list for an object.
        Wire.Answer("BaseInfo", """{"error":0,"OurGames":{"Game":151},"News":"1","Settings":[]}""");

        Game.Relaunch().RunSeconds(3);

        Assert.Equal(
            ["[DAL] The answer of api/Game/Get/BaseInfo cannot be read, so none of it is used: OurGames, News, Settings do not fit"],
            Game.Log.TakeErrors());
        Assert.True(Shows("Lobby_1/OurGames") && Shows("News/Reward"));
        Assert.Equal(before, StoredBackendData());
    }

    [Theory]
    [InlineData("""{"error":10}""")]
    [InlineData("""{"OurGames":[null],"News":[null]}""")]
    public void An_answer_with_nothing_in_it_is_only_logged(string answer)
    {
        Wire.Answer("BaseInfo", answer);
        Launch();
        Assert.Equal(["[SyncDataStorage::Loading] no ourGames", "[SyncDataStorage::Loading] no news"], Game.Log.TakeErrors());
    }

    [Fact]
    public void The_configuration_is_asked_for_fifty_times_and_then_left_alone()
    {
        Wire.Divert("Config", faulty.AddressOf("status-500"));

        Launch().RunSeconds(100);
        // Attempts 3 seconds apart fall at about 0, 3, … 99, so 100 seconds hold 33 or 34. The
        // 50th comes at about 49 × 3 = 147 seconds, inside the 170 run in all, and the count must
        // stop there.
        Assert.InRange(Wire.Requests.Count, 33, 34);
        Game.RunSeconds(70);

        Assert.Equal((50, false), (Wire.Requests.Count, EntryPoint.Config.Ready));
        AssertPlayable();
    }

    /// <summary>Failed requests are reported, but nothing has thrown and the lobby answers.</summary>
    private void AssertPlayable()
    {
        Assert.Equal((WindowType.Options, 0), (Game.Click("Lobby_1/Options").Window, CoinsGained));
        // These prefixes belong to failed requests and unreadable answers; an error from anywhere
        // else fails the test. An empty log passes too.
        Assert.All(Game.Log.TakeErrors(), line => Assert.Matches(@"^\[(GET|POST|ConfigLoadController::Loading|DAL)\] ", line));
    }

    /// <summary>
    /// Distinct is needed because a label can be reached through more than one of the shown rects.
    /// </summary>
    private static List<Label> ShownLabels(string path) =>
        [.. ScreenSearch.Shown(path).SelectMany(rect => rect.FindAll<Label>()).Distinct().Where(label => label.Rect().IsShown)];

    private Dictionary<string, string?> StoredBackendData() =>
        Save.Keys.Where(key => key.Contains("_v1") || key.Contains("last_games") || key == "newsKit")
            .ToDictionary(key => key, Save.GetString);
}
