/*
 * Starts a real server in this process and launches test games against it, either connected or cut
 * off. The constructor returns only once the server listens, because Launch needs its address.
 */
using Backend;
using Content;
using Engine.Platform;
using Harness;
using Microsoft.AspNetCore.Builder;

namespace Bench.Reliability;

/// <summary>The maker's server on a free port of this machine, so that the promotions take part.</summary>
internal sealed class LocalBackend : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the actual address can be read from Urls only after
    /// the start.
    /// </summary>
    private readonly WebApplication _server = Server.Build("--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default", "None");
    private readonly Wire _wire = new();

    public LocalBackend() => _server.StartAsync().GetAwaiter().GetResult();

    public TestGame Launch(IKeyValueStore save, bool isOnline, BuildSettings? settings = null, TestDevice? device = null, int seed = 1)
    {
        _wire.Reset();
        // Works on a copy, so the caller's settings keep their own address.
        settings = (settings ?? new BuildSettings()) with { ServerAddress = _server.Urls.Single() + "/" };
        return TestGame.Launch(settings: settings, device: device, store: save, http: isOnline ? _wire : null, seed: seed);
    }

    public void Dispose()
    {
        _wire.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
