/*
 * Checks the DAL's calls against a fake transport: what each one sends, and what its caller gets
 * from an answer or a failure. The constructor fills the static Settings and puts a lambda in
 * place of the request to the server, which records the request and keeps its two callbacks. A
 * test starts a call, then plays the server by invoking _answer or _fail, and looks at the call
 * and the logged errors. Settings is shared by the whole process, so Dispose resets it after each
 * test.
 */
using Dal;
using Dal.Api;
using Dal.Core;
using Dal.Transport;
using Ventrix.Core;

namespace Tests;

public sealed class CallTests : IDisposable
{
    /// <summary>
    /// Address and fields of the latest request, joined by spaces; null until a call is made.
    /// </summary>
    private string? _sent;
    /// <summary>
    /// Callbacks of the latest request only: a second call made before the first is answered
    /// replaces them.
    /// </summary>
    private Action<string>? _answer;
    private Action<string>? _fail;
    private readonly List<string> _errors = [];

    /// <summary>
    /// These values come back in the expected requests: uid=phone, newsKit=5, store=2, game=146,
    /// lang=2.
    /// </summary>
    public CallTests()
    {
        (Settings.WebHost, Settings.DeviceId, Settings.NewsKit) = ("https://host/", "phone", 5);
        (Settings.MyStore, Settings.MyGameType, Settings.MyLanguage) = (Store.GooglePlay, 146, Language.Russian);
        Settings.UseCustomTransport = true;
        Settings.SetCustomLogger(new Errors(_errors));
        // Returns without invoking either callback, so a call stays pending until the test answers
        // it.
        WebController.ExternalRequestToServer = (task, answer, fail) =>
        {
            // Keeps the fields in the order of Parameters, which makes that order part of what is
            // asserted.
            _sent = string.Join(' ', task.Parameters.Select(field => $"{field.Key}={field.Value}").Prepend(task.Address));
            (_answer, _fail) = (answer, fail);
        };
    }

    [Fact]
    public void Each_call_sends_its_route_and_fields_in_order()
    {
        // The expected text shows that the fields go out as data, newsKit, store, game, lang; with
        // no data given, data is sent as {}.
        var everything = Param.Data | Param.NewsKit | Param.Store | Param.Game | Param.Language;
        (Func<object> Call, string Expected)[] calls =
        [
            (GameApi.EnterGame, "Game/Enter uid=phone store=2 game=146"),
            (GameApi.GetGameBaseInfo, "Game/Get/BaseInfo store=2 game=146"),
            (() => GameApi.GetGamesInfo([5, 12]), "Game/Get/Info games=5,12 store=2 game=146 lang=2"),
            (GameApi.GetGamesShortInfo, "Game/Get/ShortInfo store=2 game=146"),
            (GameApi.GetGames, "Game/Get/User newsKit=5 store=2"),
            (GameApi.GetSetting, "Game/Get/Setting store=2 game=146"),
            (() => NewsApi.GetNews(7), "News/Get/Alone newsId=7 game=146 lang=2"),
            (() => NewsApi.GetNewsAll([7, 8]), "News/Get/All news=7,8 game=146 lang=2"),
            (CatalogApi.GetJsonCatalogsHash, "Catalogs/Dictonary/Zip/Hash"),
            (() => CatalogApi.GetAloneCatalog<int>("cars"), "manage/catalog/alone nameCatalog=cars"),
            (() => BaseServerApi.ItemOperation<int, Response>(3, "api/Item", everything),
                "Item itemId=3 data={} newsKit=5 store=2 game=146 lang=2"),
        ];

        foreach (var (call, expected) in calls)
        {
            // Called only for the request it sends. A call that sent nothing would leave the text
            // of the one before it, which differs from its own expected text, so the test would
            // still fail.
            call();
            Assert.Equal("https://host/api/" + expected, _sent);
        }
    }

    [Fact]
    public void An_answer_is_delivered_whatever_its_error_code_or_letter_case()
    {
        GameInfoResponse? delivered = null;
        var call = GameApi.GetGameBaseInfo();
        // The enumerator yields while the call is pending and ends once it has been answered.
        var wait = call.Subscribe(answer => delivered = answer).WaitUntilComplete();
        Assert.True(wait.MoveNext());

        // ERROR and ourgames match despite their case, and $type does not change what is built.
        // FimboRewardValue is not the field's JSON name, fimbo_reward_value, so its 3 is ignored
        // and the value stays 0.
        _answer!("""{"$type":"Evil","ERROR":8,"ourgames":[{"game":5}],"Settings":{"fimbo_link":"a","FimboRewardValue":3}}""");

        Assert.False(wait.MoveNext());
        Assert.Equal((ErrorCode.NOT_MONEY, 5), (call.Error, (int)delivered!.OurGames![0].Game));
        Assert.Equal(("a", 0), (delivered.Settings!.FimboLink, delivered.Settings.FimboRewardValue));
    }

    /// <summary>
    /// The last case is valid JSON with an object at its root and error 0, yet it is refused whole
    /// instead of field by field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"OurGames":[{"Game":15""")]
    [InlineData("""{"OurGames":[{"Game":15,}]}""")]
    [InlineData("""[{"OurGames":[]}]""")]
    [InlineData("""{"error":0,"OurGames":{},"News":7}""")]
    public void An_unreadable_answer_completes_with_an_error_and_one_line_that_names_the_call(string text)
    {
        var call = GameApi.GetGameBaseInfo();
        _answer!(text);

        Assert.Equal((null, ErrorCode.NOT_CORRECT_DATA), (call.Result, call.Error));
        // The exception carries the expected type and the raw text, while the logged line names
        // the route.
        Assert.Contains($"Ожидался: Ventrix.Core.GameInfoResponse Получен: {text}. ", call.Exception!.Message);
        Assert.StartsWith("The answer of api/Game/Get/BaseInfo cannot be read, so none of it is used: ", Assert.Single(_errors));
    }

    /// <summary>
    /// A null for the expected name means that nothing is logged: an explicit null in the answer
    /// counts as absent without complaint.
    /// </summary>
    [Theory]
    [InlineData("""{"Settings":{"fimbo_link":"a","fimbo_reward_type":"Soft","fimbo_reward_value":3}}""", "Settings.fimbo_reward_type")]
    [InlineData("""{"Settings":{"fimbo_link":"a","fimbo_reward_type":{"Soft":1},"fimbo_reward_value":3}}""", "Settings.fimbo_reward_type")]
    [InlineData("""{"error":"none","Settings":{"fimbo_link":"a","fimbo_reward_value":3,"fimbo_reward_interval":1e99}}""",
        "error, Settings.fimbo_reward_interval")]
    [InlineData("""{"OurGames":[{"Game":70000},5,{"Game":6,"LastUpdate":"soon"}],"Settings":{"fimbo_link":"a","fimbo_reward_value":3}}""",
        "OurGames[0].Game, OurGames[1], OurGames[2].LastUpdate")]
    [InlineData("""{"OurGames":[{"Game":null,"LastUpdate":null},{"Game":6}],"News":null,"Settings":{"fimbo_link":"a","fimbo_reward_value":3,"fimbo_reward_type":null}}""",
        null)]
    public void A_field_that_cannot_be_read_counts_as_absent_and_is_named(string text, string? named)
    {
        var call = GameApi.GetGameBaseInfo();
        _answer!(text);

        var answer = call.Result!;
        Assert.Equal(("a", 3, 0, 0), (answer.Settings!.FimboLink, answer.Settings.FimboRewardValue, (int)answer.Settings.FimboRewardType,
            answer.Settings.FimboRewardInterval));
        Assert.Equal(named is null ? [] : [$"The answer of api/Game/Get/BaseInfo cannot be read at {named}, taken as absent"], _errors);
        // An unreadable member leaves its default, but an unreadable element is dropped: of the
        // games 70000, 5 and 6, the first stays as 0, the bare 5 goes, and the last keeps its 6
        // with a default date.
        if (answer.OurGames is { } games)
            Assert.Equal([(0, default), (6, default)], games.Select(game => ((int)game.Game, game.LastUpdate)));
    }

    [Fact]
    public void However_many_fields_cannot_be_read_the_line_names_only_a_few()
    {
        var call = NewsApi.GetNews(1);
        var rewards = string.Join(',', Enumerable.Repeat("""{"Type":"Soft","Value":250}""", 1000));
        _answer!("""{"Value":{"Id":1,"RewardInfo":[""" + rewards + "]}}");

        Assert.Equal(1000, call.Result!.Value!.RewardInfo!.Count(reward => reward is { Type: 0, Value: 250 }));
        // Five paths are named and 1000 - 5 = 995 are counted, all in a single line.
        Assert.Equal(
            "The answer of api/News/Get/Alone cannot be read at Value.RewardInfo[0].Type, Value.RewardInfo[1].Type, "
            + "Value.RewardInfo[2].Type, Value.RewardInfo[3].Type, Value.RewardInfo[4].Type and 995 more, taken as absent",
            Assert.Single(_errors));
    }

    [Fact]
    public void A_transport_failure_reaches_those_who_asked_before_it()
    {
        var messages = new List<string>();
        var call = GameApi.EnterGame().Catch(failure => messages.Add(failure.Message));

        _fail!("No network");
        // Added after the failure, so it is not called and "late" must not appear.
        call.Catch(_ => messages.Add("late"));

        Assert.Equal(["No network"], messages);
    }

    public void Dispose() => Settings.Reset();

    /// <summary>
    /// Drops the informational lines, so that assertions on the list see errors alone.
    /// </summary>
    private sealed class Errors(List<string> lines) : ILogger
    {
        public void Error(string message) => lines.Add(message);

        public void Info(string message) { }
    }
}
