using Engine.Platform;
using Engine.Platform.Services;

namespace Engine;

/// <summary>Everything that an <see cref="App"/> takes from outside. The desktop supplies real ones, tests their own.</summary>
public sealed record Surroundings(TimeProvider Time, IDevice Device, IKeyValueStore Store, IHttp Http, ILogSink Log)
{
    public required PlatformServices Services { get; init; }

    public int? Seed { get; init; }
}
