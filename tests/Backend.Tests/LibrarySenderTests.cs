/*
 * Calls the data-access library against the real server, first through the API calls, which take
 * host, game and language from Settings, then through the blocking senders, which are given a full
 * address.
 */
using Dal;
using Dal.Api;
using Dal.Transport;
using Tests.Rig;
using Ventrix.Core;

namespace Tests;

/// <summary>The data-access library on its own, without the game's transport.</summary>
public sealed class LibrarySenderTests(RealServer server) : IClassFixture<RealServer>
{
    [Fact]
    public void A_call_completes_with_the_answer_or_with_the_failure()
    {
        Settings.Reset();
        (Settings.WebHost, Settings.MyGameType, Settings.MyLanguage) = (server.Root, 146, Language.Russian);
        Assert.Equal("Установить", NewsApi.GetNews(1).SleepUntilComplete().Result?.Value?.ButtonName);
        Assert.Contains("404", CatalogApi.GetJsonCatalogs().SleepUntilComplete().Exception?.Message);

        // An unusable host is not thrown at the caller: GetNews returns a call that already
        // carries the exception, so nothing is waited for.
        Settings.WebHost = "no address ";
        Assert.NotNull(NewsApi.GetNews(1).Exception);
    }

    [Fact]
    public void The_blocking_senders_give_the_answers_text()
    {
        Assert.Contains("MinVersion", WebController.RequestToServerGet(server.Root + "Config_ZumbraRace_IOS.json"));
        Assert.Equal("""{"error":6110}""", WebController.RequestToServer(new([], server.Root + RoutePath.Game.Enter)).Out);
        Assert.Equal(ServerError.ServerIsNotAvailable, WebController.RequestToServer(new([], server.Root + "nowhere")).Error);
    }
}
