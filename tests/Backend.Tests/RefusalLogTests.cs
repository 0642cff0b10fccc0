/*
 * Starts the backend as a child process and checks that its log neither loses a refused request
 * nor lets a flood of them fill the terminal. Output lines arrive on another thread and are
 * collected in _output, which is read and written under its own lock. The test learns the server's
 * address from that output, sends requests one after another, and matches the refusal lines with
 * the order of sending. Dispose kills the process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tests;

/// <summary>The server as an operator runs it, on its own, with its log on the terminal.</summary>
public sealed partial class RefusalLogTests : IDisposable
{
    private const int MostPerSecond = 5;
    private const string FormType = "application/x-www-form-urlencoded";

    private static readonly HttpClient Http = new();

    private readonly Process _server;
    private readonly List<string> _output = [];

    public RefusalLogTests()
    {
        // Port 0 lets the system pick a free port, so the real address is known only from the log.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Backend.dll"), "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        _server = Process.Start(start)!;
        // Data is null when the stream ends, which is kept as an empty line. The handler is
        // attached before reading begins, so that no early line is lost.
        _server.OutputDataReceived += (_, line) =>
        {
            lock (_output)
                _output.Add(line.Data ?? "");
        };
        _server.BeginOutputReadLine();
    }

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    [Fact]
    public async Task Each_refused_request_is_one_line_of_the_log_and_a_flood_of_them_a_few_lines_a_second()
    {
        // Splitting at a colon followed by a space keeps the address whole, as the colons inside
        // it have no space after them.
        var root = WaitForLine(line => line.Contains("Now listening on: ", StringComparison.Ordinal)).Split(": ")[1] + "/";
        (Func<Task> Send, string Reason)[] kinds =
        [
            (() => Post(root + "api/Game/Get/BaseInfo", "store=4&game=146"), "POST /api/Game/Get/BaseInfo from 127.0.0.1: NOT_CORRECT_DATA"),
            (() => Post(root + "api/Game/Enter", "uid=" + new string('x', 100_000)), "POST /api/Game/Enter from 127.0.0.1: NOT_READ_QUERY"),
            (() => Post(root + "api/News/Get/Alone", "{}", "application/json"), "POST /api/News/Get/Alone from 127.0.0.1: BAD_REQUEST"),
            (() => Get(root + "pictures/..%2f..%2fBackend.deps.json"), "GET /pictures/..%2f..%2fBackend.deps.json from 127.0.0.1: status 404"),
            (() => Get(root + "api/Game/Enter"), "GET /api/Game/Enter from 127.0.0.1: status 405"),
            (() => Get(root + "x%20%c3%a4" + new string('y', 500)), "GET /x%20%C3%A4" + new string('y', 109) + "… from 127.0.0.1: status 404"),
        ];
        var sent = new List<string>();
        var timer = Stopwatch.StartNew();
        // Five different kinds go once, then the first kind 40 times, 45 requests in all. Awaiting
        // each one keeps the log in the order of sent.
        foreach (var (send, reason) in kinds[..^1].Concat(Enumerable.Repeat(kinds[0], 40)))
        {
            await send();
            sent.Add(reason);
        }

        var flooding = timer.Elapsed;
        // More than a second of quiet lets the limit open again, so the last request gets a line
        // of its own that also counts those left out before it.
        await Task.Delay(TimeSpan.FromSeconds(1.1), Cancellation);
        // This path is logged with 120 characters, the 11 of "/x%20%C3%A4" and 109 of the y's, and
        // then an ellipsis.
        await kinds[^1].Send();
        sent.Add(kinds[^1].Reason);

        // Each line stands for its own request and for those that went unlogged just before it.
        var lines = WaitForRefusals(sent.Count);
        var at = 0;
        foreach (var (reason, unlogged) in lines)
        {
            // After five plain lines at is 5. A line with 3 unlogged moves it to 8, is compared
            // with sent[8] and leaves 9.
            at += unlogged;
            Assert.Equal(sent[at++], reason);
        }

        Assert.Equal(sent.Count, at);
        // A flood of 0.4 seconds may give up to 5 * (1 + 1) + 1 = 11 lines: the flood can touch
        // one more second than it lasts, and the last request adds one.
        Assert.InRange(lines.Count, MostPerSecond + 1, MostPerSecond * (Math.Ceiling(flooding.TotalSeconds) + 1) + 1);
        Assert.True(lines[^1].Unlogged > 0);
    }

    public void Dispose()
    {
        _server.Kill(entireProcessTree: true);
        _server.WaitForExit();
        _server.Dispose();
    }

    /// <summary>
    /// The reason is matched lazily, so that the count at the end of the line goes to its own group
    /// and not into the reason.
    /// </summary>
    [GeneratedRegex(@"^\s*Refused (?<reason>.*?)(; (?<unlogged>\d+) more refused before it were not logged)?$")]
    private static partial Regex RefusalLine();

    private static async Task Post(string address, string body, string type = FormType)
    {
        using var answer = await Http.PostAsync(address, new StringContent(body, Encoding.UTF8, type), Cancellation);
    }

    private static async Task Get(string address)
    {
        var uri = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var answer = await Http.GetAsync(uri, Cancellation);
    }

    private string WaitForLine(Func<string, bool> wanted)
    {
        string? found = null;
        SpinWait.SpinUntil(() => (found = Lines().FirstOrDefault(wanted)) is not null, TimeSpan.FromSeconds(30));
        return found ?? throw new TimeoutException("The server said nothing of it: " + string.Join('\n', Lines()));
    }

    /// <summary>The refusal lines, once they account for the requests.</summary>
    private List<(string Reason, int Unlogged)> WaitForRefusals(int requests)
    {
        List<(string Reason, int Unlogged)> Refusals() =>
        [
            .. Lines().Select(line => RefusalLine().Match(line)).Where(match => match.Success)
                .Select(match => (match.Groups["reason"].Value, match.Groups["unlogged"].Success ? int.Parse(match.Groups["unlogged"].Value, CultureInfo.InvariantCulture) : 0)),
        ];

        // When time runs out, the lines found so far are still returned, and the caller's
        // comparison shows what is absent.
        SpinWait.SpinUntil(() => Refusals().Sum(line => line.Unlogged + 1) >= requests, TimeSpan.FromSeconds(10));
        return Refusals();
    }

    private List<string> Lines()
    {
        lock (_output)
            return [.. _output];
    }
}
