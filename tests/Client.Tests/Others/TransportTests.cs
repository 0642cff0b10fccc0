/*
 * Runs the retrying POST and GET requests and the picture download against a loopback server, in
 * simulated game time. AwaitedNetwork stands between the app and the sockets: it notes the game
 * time of each request and blocks until the request has ended, so the pauses between attempts come
 * out in whole seconds. Succeed and Fail write the outcomes to _outcomes, which the tests compare
 * with the requests received and the errors logged.
 */
using System.Text;
using Client.Utils.Routines;
using Engine.Platform;
using Orvane.Utils;
using static Dal.Transport.WebController;
using GameTransport = Client.Others.TransferController;

namespace Tests.Others;

/// <summary>The game's and the framework's retries, over real sockets.</summary>
public sealed class TransportTests : IDisposable
{
    private readonly AwaitedNetwork _network = new();
    private readonly TestApp _app;
    private readonly RoutineContainer _host;
    private readonly List<string> _outcomes = [];

    public TransportTests()
    {
        _app = new TestApp(http: _network);
        _host = _app.Add(new RoutineContainer());
    }

    /// <summary>
    /// Pairs each sending with the next, so three requests give two pauses. Rounding to whole
    /// seconds takes out what the length of a frame adds.
    /// </summary>
    private IEnumerable<double> Pauses => _network.SentAt.Zip(_network.SentAt.Skip(1), (before, after) => Math.Round(after - before));

    public void Dispose()
    {
        _network.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void The_games_post_sends_the_same_form_every_five_seconds_until_it_succeeds()
    {
        using var server = new LoopbackServer((500, []), (404, []), (200, Encoding.UTF8.GetBytes("привет")));

        GameTransport.RequestToServer(new DataTransportTask(new() { ["z"] = "a&b=é", ["a"] = "1" }, server.Address), Succeed, Fail);
        _app.RunSeconds(30);

        Assert.Equal(["success: привет"], _outcomes);
        // The fields keep the order in which they were added, z before a, and é goes out as its
        // two UTF-8 bytes, C3 and A9.
        Assert.Equal(Enumerable.Repeat("POST z=a%26b%3D%C3%A9&a=1", 3), server.Requests);
        Assert.Equal([5, 5], Pauses);
        Assert.Equal(2, _app.Log.TakeErrors().Count);
    }

    [Fact]
    public void The_games_post_gives_up_after_fifty_attempts_with_the_last_error()
    {
        // The first error differs from the last, so the outcome shows which of them is passed on.
        using var server = new LoopbackServer((404, []), (500, []));

        GameTransport.RequestToServer(new DataTransportTask([], server.Address), Succeed, Fail);
        // Fifty attempts five seconds apart put the last one at about 49 * 5 = 245 seconds, inside
        // these 300.
        _app.RunSeconds(300);

        Assert.Equal(["fail: HTTP 500 Internal Server Error"], _outcomes);
        Assert.Equal(Enumerable.Repeat("POST ", 50), server.Requests);
        // The 49 errors skipped belong to the earlier attempts, which leaves the fiftieth and the
        // closing line.
        Assert.Equal(
            [
                $"[POST] Fail to async connect: {server.Address}. Error: HTTP 500 Internal Server Error. Attempt: 50/50",
                $"[POST] Fail to async connect: {server.Address}. All attempts.",
            ],
            _app.Log.TakeErrors().Skip(49));
    }

    [Fact]
    public void The_frameworks_get_pauses_three_seconds_between_attempts_and_not_after_the_last()
    {
        var unreachable = new DataTransportTask([], LoopbackServer.UnusedAddress());
        _host.StartRoutine(TransferController.RequestToServerGet(unreachable, Succeed, Fail, attempts: 3));
        // The attempts fall at about 0, 3 and 6 seconds, so 6.2 leaves no time for a pause after
        // the third.
        _app.RunSeconds(6.2);

        Assert.StartsWith("fail: ", Assert.Single(_outcomes));
        Assert.Equal([3, 3], Pauses);
        Assert.Equal(Enumerable.Repeat("[GET]", 4), _app.Log.TakeErrors().Select(line => line[..5]));
    }

    [Fact]
    public void A_download_tries_again_after_an_error_or_an_answer_that_is_no_picture()
    {
        // The second answer has a good status but three bytes that are no picture, so the decoding
        // has to fail for the third request to be sent.
        using var server = new LoopbackServer((503, []), (200, [1, 2, 3]), (200, new Texture(4, 2).EncodePng()));

        Download(server);
        _app.RunSeconds(20);

        Assert.Equal(["success: 4x2"], _outcomes);
        Assert.Equal([5, 5], Pauses);
    }

    [Fact]
    public void A_download_fails_five_seconds_after_its_tenth_attempt()
    {
        using var server = new LoopbackServer((404, []));

        Download(server);
        // The tenth attempt falls at about 9 * 5 = 45 seconds. At 49 the pause after it is still
        // running, so there is no outcome yet.
        _app.RunSeconds(49);
        Assert.Equal((10, 0), (server.Requests.Count, _outcomes.Count));
        _app.RunSeconds(20);

        Assert.Equal((10, "fail: no picture"), (server.Requests.Count, Assert.Single(_outcomes)));
    }

    private void Download(LoopbackServer server) => _host.StartRoutine(
        TextureHelper.DownloadTexture(server.Address, picture => Succeed($"{picture.Width}x{picture.Height}"), () => Fail("no picture")));

    private void Succeed(string answer) => _outcomes.Add($"success: {answer}");

    private void Fail(string error) => _outcomes.Add($"fail: {error}");

    /// <summary>Holds the frame until a request has ended, so that the network's pace costs no game time.</summary>
    private sealed class AwaitedNetwork : IHttp, IDisposable
    {
        private readonly NetworkHttp _real = new();

        public List<double> SentAt { get; } = [];

        public HttpCall Get(string address) => Await(_real.Get(address));

        public HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> fields) => Await(_real.Post(address, fields));

        public void Dispose() => _real.Dispose();

        private HttpCall Await(HttpCall call)
        {
            // The request is already under way here, and game time stands still during the wait
            // below, so this is the time of the frame that sent it.
            SentAt.Add(Clock.GameTime);
            SpinWait.SpinUntil(() => call.Result != HttpResult.InProgress);
            return call;
        }
    }
}
