/*
 * Runs NetworkHttp against a bare TCP listener on the loopback address, which can send answers
 * that break the protocol. The order matters: a test starts its call first, Serve then blocks
 * until that request arrives and answers it, and Finish waits for the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Platform;

namespace Tests.Platform;

public sealed class NetworkHttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly NetworkHttp _http = new();

    public NetworkHttpTests() => _listener.Start();

    private string Address => $"http://{_listener.LocalEndpoint}/";

    public void Dispose()
    {
        _http.Dispose();
        _listener.Dispose();
    }

    /// <summary>
    /// The third and fourth answers both break off after two bytes, so it is the announced length
    /// alone that turns a lost connection into a data error.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", HttpResult.Success)]
    [InlineData("500 Oops\r\nContent-Length: 2\r\n\r\nhi", HttpResult.ProtocolError)]
    [InlineData("200 OK\r\nContent-Length: 99\r\n\r\nhi", HttpResult.ConnectionError)]
    [InlineData("200 OK\r\nContent-Length: 99000000\r\n\r\nhi", HttpResult.DataProcessingError)]
    [InlineData("200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 12\r\n\r\nno gzip here", HttpResult.DataProcessingError)]
    public void An_answer_ends_the_call_with_its_kind_of_result(string answer, HttpResult expected)
    {
        using var call = _http.Get(Address);
        Serve(answer, afterRequestEnding: "\r\n\r\n");

        Assert.Equal(expected, Finish(call));
        Assert.Equal(expected == HttpResult.Success, call.Error is null);
    }

    [Fact]
    public void A_form_goes_out_in_order_and_encoded()
    {
        using var call = _http.Post(Address, [new("z", "a&b=c"), new("a", "я")]);
        // A form body has no closing blank line, so reading stops at its last encoded byte: я is
        // D1 8F in UTF-8.
        var request = Serve("200 OK\r\nContent-Length: 2\r\n\r\nhi", afterRequestEnding: "%8F");

        Assert.EndsWith("\r\n\r\nz=a%26b%3Dc&a=%D1%8F", request);
        Assert.Equal((HttpResult.Success, "hi"), (Finish(call), call.Text));
    }

    /// <summary>
    /// The listener takes the connection into its queue, but nothing accepts or answers it, so only
    /// the 50 ms limit can end the call.
    /// </summary>
    [Fact]
    public void A_silent_server_times_out()
    {
        using var impatient = new NetworkHttp(TimeSpan.FromMilliseconds(50));
        using var call = impatient.Get(Address);

        Assert.Equal((HttpResult.ConnectionError, "Request timed out"), (Finish(call), call.Error));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/api/Game/Enter")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched(string address)
    {
        using var call = _http.Get(address);

        Assert.Equal(HttpResult.ConnectionError, Finish(call));
    }

    private static HttpResult Finish(HttpCall call)
    {
        // After a minute the result is returned as it is, so a call that hangs fails the assertion
        // instead of blocking the run.
        SpinWait.SpinUntil(() => call.Result != HttpResult.InProgress, TimeSpan.FromMinutes(1));
        return call.Result;
    }

    private string Serve(string answer, string afterRequestEnding)
    {
        using var client = _listener.AcceptTcpClient();
        client.ReceiveTimeout = 60_000;
        var stream = client.GetStream();
        var request = "";
        // ReadByte gives -1 once the client closes, which ends the loop even if the expected
        // ending never came.
        while (!request.EndsWith(afterRequestEnding, StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            request += (char)next;
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));
        return request;
    }
}
