/*
 * Runs a small web server whose routes answer with one kind of fault or awkward picture apiece,
 * for trying out code that must survive them. The constructor maps the routes and waits for the
 * start, so AddressOf can read the real port at once; Dispose stops the server.
 */
using Engine.Platform;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Tests.Rig;

/// <summary>A server on this machine that misbehaves in the way that the address names.</summary>
public sealed class FaultyServer : IDisposable
{
    public const string Silence = Wire.Silence;

    private readonly WebApplication _server;

    public FaultyServer()
    {
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        _server = builder.Build();
        _server.Map("status-500", () => Results.StatusCode(500));
        _server.Map("truncated", () => """{"error":0,"OurGames":[{"Game":15""");
        _server.Map("wrong-types", () => """{"MinVersion":7,"Value":"seven","Items":3,"OurGames":{}}""");
        _server.Map("web-page", () => "<html>Please sign in to use this network.</html>");
        _server.Map("null", () => "null");
        // The answer is valid JSON but two bytes over the limit, so its size is the only ground
        // for refusing it.
        _server.Map("oversized", () => new string(' ', NetworkHttp.LargestAnswerBytes) + "{}");
        // No answer is ever sent; the delay ends only when the request is abandoned.
        _server.Map(Silence, (CancellationToken abandoned) => Task.Delay(Timeout.Infinite, abandoned));
        var (wide, heavy) = (Picture(2048, 1024, noise: false), Picture(400, 400, noise: true));
        _server.Map("wide-picture", () => Results.Bytes(wide, "image/png"));
        _server.Map("heavy-picture", () => Results.Bytes(heavy, "image/png"));
        _server.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>
    /// The two picture routes are left out, as they answer with proper PNG files.
    /// </summary>
    public static string[] Faults => ["status-500", "truncated", "wrong-types", "web-page", "null", "oversized", Silence];

    public string AddressOf(string fault) => $"{_server.Urls.Single()}/{fault}";

    /// <summary>A PNG of many pixels in few bytes, or of few pixels in many bytes.</summary>
    private static byte[] Picture(int width, int height, bool noise)
    {
        var texture = new Texture(width, height);
        // A fixed seed gives the same noise in every run.
        var chance = new Random(width);
        if (noise)
            chance.NextBytes(texture.Pixels);
        else
            texture.Pixels.AsSpan().Fill(0xFF);
        return texture.EncodePng();
    }

    public void Dispose() => _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
