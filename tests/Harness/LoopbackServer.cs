using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Harness;

/// <summary>A real HTTP server on a free local port. It gives its answers in order, and the last one from then on.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer(params (int Status, byte[] Body)[] answers)
    {
        Address = UnusedAddress();
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    /// <summary>Each as its method, a space and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public void Dispose() => _listener.Close();

    private async Task Serve((int Status, byte[] Body)[] answers)
    {
        for (var served = 0; _listener.IsListening; served++)
        {
            var context = await _listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            Requests.Enqueue($"{context.Request.HttpMethod} {await body.ReadToEndAsync()}");
            var answer = answers[Math.Min(served, answers.Length - 1)];
            context.Response.StatusCode = answer.Status;
            context.Response.Close(answer.Body, willBlock: true);
        }
    }
}
