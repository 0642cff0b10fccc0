/*
 * Sends raw HTTP requests to the backend and checks its answers: configuration files, game and
 * news data, error codes for faulty forms, and paths that must not be served. Most requests go to
 * the server shared by the class, while tests of options, restarts or edited data start their own
 * through RealServer. Post sends a form to a route of either, and Send also forges the host
 * header; both demand a success status and read the JSON body.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Tests.Rig;
using Ventrix.Core;
using Ventrix.News;

namespace Tests;

public sealed class ServerTests(RealServer server) : IClassFixture<RealServer>
{
    private const string FormType = "application/x-www-form-urlencoded";

    private static readonly HttpClient Http = new();

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    [Fact]
    public async Task Every_storefronts_configuration_names_this_server()
    {
        foreach (var store in Enum.GetNames<Store>())
        {
            var address = $"{server.Root}Config_ZumbraRace_{store}.json";
            var config = await Http.GetFromJsonAsync<Dictionary<string, object>>(address, Cancellation);
            // The values are read as plain objects and so arrive as JSON elements, which have to
            // be turned into text before they can be compared.
            Assert.All([1, 2, 3, 4], host => Assert.Equal(server.Root, config![$"AspHost{host}"].ToString()));
        }
    }

    /// <summary>
    /// With null the shared server is used and must name its own root. Otherwise a second server is
    /// started with the public address and must name that, with a slash added.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("https://race.example.org:7443")]
    public async Task A_forged_host_header_changes_no_address_that_the_server_hands_out(string? publicAddress)
    {
        using var configured = publicAddress is null ? null : RealServer.With("--public-address", publicAddress);
        var at = configured ?? server;
        var expected = publicAddress is null ? server.Root : publicAddress + "/";

        // The port and name match neither server, so an address built from the request's header
        // would show up in the comparisons below.
        const string Forged = "attacker.example:666";
        var config = await Send<Dictionary<string, object>>(HttpMethod.Get, at.Root + "Config_ZumbraRace_GooglePlay.json", null, Forged);
        var games = await Send<ListItemResponse<GameInfo>>(
            HttpMethod.Post, at.Root + RoutePath.Game.Info, "games=151&store=2&game=146&lang=1", Forged);
        var news = await Send<NewsResponse>(HttpMethod.Post, at.Root + RoutePath.News.Info, "newsId=1&game=146&lang=1", Forged);

        Assert.All([1, 2, 3, 4], host => Assert.Equal(expected, config[$"AspHost{host}"].ToString()));
        Assert.All(
            [games.Items![0].PictureLink, news.Value!.PictureLink, news.Value.ButtonPictureLink],
            link => Assert.StartsWith(expected + "pictures/", link));
    }

    /// <summary>
    /// The first address has no scheme, the second a scheme that is not for the web, and the third
    /// carries a query.
    /// </summary>
    [Theory]
    [InlineData("race.example.org")]
    [InlineData("ftp://race.example.org/")]
    [InlineData("http://race.example.org/?where=x")]
    public void A_public_address_that_is_no_web_address_stops_the_start(string publicAddress)
    {
        var failure = Assert.Throws<InvalidDataException>(() => RealServer.With("--public-address", publicAddress));
        Assert.Contains("--public-address", failure.Message);
    }

    [Fact]
    public async Task A_device_keeps_its_news_kit_id_across_restarts()
    {
        // Both servers run at once and the second has never seen the phone, so equal ids show that
        // the id does not rest on the first one's memory.
        using var restarted = new RealServer();
        var first = await Enter(server, "phone");

        Assert.True(first > 0);
        Assert.Equal(first, await Enter(restarted, "phone"));
        Assert.NotEqual(first, await Enter(server, "tablet"));
    }

    [Fact]
    public async Task The_shipped_data_is_complete_in_every_language()
    {
        var baseInfo = await Post<GameInfoResponse>(RoutePath.Game.BaseInfo, "store=2&game=146");
        // The ids that the server lists for this game are sent back in one request, so the detail
        // route is checked for exactly what clients are told to ask for.
        var ids = string.Join(',', baseInfo.OurGames!.Select(game => game.Game));
        var (texts, pictures) = (new List<string?>(), new HashSet<string?>());
        foreach (var language in Enum.GetValues<Language>())
        {
            var form = $"games={ids}&store=2&game=146&lang={language:D}";
            var games = (await Post<ListItemResponse<GameInfo>>(RoutePath.Game.Info, form)).Items!;
            // Ids and dates must agree in the same order on both routes. The client asks again for
            // a game whose listed date has changed, so a mismatch would matter to it.
            Assert.Equal(
                baseInfo.OurGames!.Select(game => (game.Game, game.LastUpdate)), games.Select(game => (game.Game, game.LastUpdate)));
            texts.AddRange(games.Select(game => game.Description));
            pictures.UnionWith(games.Select(game => game.PictureLink));
            foreach (var listed in baseInfo.News!)
            {
                var item = (await Post<NewsResponse>(RoutePath.News.Info, $"newsId={listed.NewsId}&game=146&lang={language:D}")).Value!;
                Assert.Equal((listed.NewsId, listed.GameId), (item.Id, item.GameId));
                texts.Add(item.Note);
                pictures.UnionWith([item.PictureLink, item.ButtonPictureLink]);
            }
        }

        // Texts of all languages and items are compared together, so a text left untranslated in a
        // second language fails as a repeat, and so do two that are absent.
        Assert.Distinct(texts);
        // Languages may share a picture, and the set has it downloaded and decoded once.
        foreach (var picture in pictures)
            Assert.NotNull(Texture.Decode(await Http.GetByteArrayAsync(picture, Cancellation)));
    }

    [Fact]
    public async Task A_game_is_not_offered_itself()
    {
        // Game 151 is among those offered to game 146, so asking as 151 shows that it is taken out
        // of both lists.
        var baseInfo = await Post<GameInfoResponse>(RoutePath.Game.BaseInfo, "store=2&game=151");

        Assert.DoesNotContain(baseInfo.OurGames!, game => game.Game == 151);
        Assert.DoesNotContain(baseInfo.News!, item => item.GameId == 151);
    }

    /// <summary>
    /// An absent or doubled field gives NOT_CORRECT_PARAMS, a value that does not fit
    /// NOT_CORRECT_DATA, and a body that cannot be read as a form NOT_READ_QUERY. For news,
    /// "../config" is no id at all and counts as incorrect data, while 77 is a proper id without an
    /// item and gives ITEM_NOT_EXIST.
    /// </summary>
    [Theory]
    [InlineData(RoutePath.Game.Enter, "store=2&game=146", ErrorCode.NOT_CORRECT_PARAMS)]
    [InlineData(RoutePath.Game.Enter, "uid=a&uid=b&store=2&game=146", ErrorCode.NOT_CORRECT_PARAMS)]
    [InlineData(RoutePath.Game.BaseInfo, "", ErrorCode.NOT_CORRECT_PARAMS)]
    [InlineData(RoutePath.Game.BaseInfo, "store=4&game=146", ErrorCode.NOT_CORRECT_DATA)]
    [InlineData(RoutePath.Game.BaseInfo, "store=2&game=99999", ErrorCode.NOT_CORRECT_DATA)]
    [InlineData(RoutePath.Game.BaseInfo, "store=2&game=%00", ErrorCode.NOT_READ_QUERY)]
    [InlineData(RoutePath.Game.Info, "games=151,,x&store=2&game=146&lang=1", ErrorCode.NOT_CORRECT_DATA)]
    [InlineData(RoutePath.Game.Info, "games=151&store=2&game=146&lang=13", ErrorCode.NOT_CORRECT_DATA)]
    [InlineData(RoutePath.News.Info, "newsId=../config&game=146&lang=1", ErrorCode.NOT_CORRECT_DATA)]
    [InlineData(RoutePath.News.Info, "newsId=77&game=146&lang=1", ErrorCode.ITEM_NOT_EXIST)]
    [InlineData(RoutePath.News.Info, "{}", ErrorCode.BAD_REQUEST, "application/json")]
    [InlineData(RoutePath.News.Info, "no parts", ErrorCode.NOT_READ_QUERY, "multipart/form-data")]
    public async Task A_faulty_request_gets_an_error_code(string route, string body, ErrorCode expected, string type = FormType) =>
        Assert.Equal(expected, (await Post<Response>(route, body, type)).error);

    /// <summary>
    /// A form of some 20,000 characters is refused with the same code as an unreadable one.
    /// </summary>
    [Fact]
    public async Task An_oversized_request_gets_an_error_code() =>
        Assert.Equal(ErrorCode.NOT_READ_QUERY, (await Post<Response>(RoutePath.Game.Enter, "uid=" + new string('x', 20_000))).error);

    /// <summary>
    /// Four paths try to climb out of the picture folder, with plain dots, encoded dots, an encoded
    /// slash and an encoded backslash. The last gives a storefront by number, where only its name
    /// is served.
    /// </summary>
    [Theory]
    [InlineData("pictures/../config.json")]
    [InlineData("pictures/%2e%2e/%2e%2e/Backend.deps.json")]
    [InlineData("pictures/..%2f..%2fBackend.deps.json")]
    [InlineData("pictures/..%5cconfig.json")]
    [InlineData("Config_ZumbraRace_2.json")]
    public async Task Nothing_else_is_served(string path)
    {
        // Without this option Uri would resolve the dots on the client's side, and the server
        // would never see the path being tested.
        var address = new Uri(server.Root + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var answer = await Http.GetAsync(address, Cancellation);
        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }

    [Fact]
    public void A_faulty_data_file_stops_the_start_and_is_named()
    {
        using var folder = new TempFolder();
        // The start fails inside the constructor, so there is no server to dispose, and the
        // message has to lead the operator to the file.
        var failure = Assert.Throws<InvalidDataException>(() => RealServer.Edited(folder, "news.json", "\"Reward\"", "\"Prize\""));
        Assert.Contains("news.json", failure.Message);
    }

    private static async Task<T> Send<T>(HttpMethod method, string address, string? form, string host)
    {
        using var request = new HttpRequestMessage(method, address);
        // Only the header changes; the connection still goes to the address.
        request.Headers.Host = host;
        if (form is not null)
            request.Content = new StringContent(form, Encoding.UTF8, FormType);
        using var answer = await Http.SendAsync(request, Cancellation);
        return (await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(Cancellation))!;
    }

    private async Task<long> Enter(RealServer at, string device) =>
        (await Post<AloneValueResponse<long>>(RoutePath.Game.Enter, $"uid={device}&store=2&game=146", at: at)).Value;

    private async Task<T> Post<T>(string route, string body, string type = FormType, RealServer? at = null)
    {
        using var answer = await Http.PostAsync((at ?? server).Root + route, new StringContent(body, Encoding.UTF8, type), Cancellation);
        // Refusals must come with a success status too, since the error code is read from the body
        // and any other status throws here.
        return (await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(Cancellation))!;
    }
}
