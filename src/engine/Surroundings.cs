using Engine.Platform;

namespace Engine;

/// <summary>Everything that an <see cref="App"/> takes from outside. The desktop supplies real ones, tests their own.</summary>
public sealed record Surroundings(TimeProvider Time, IDevice Device, IKeyValueStore Store, IHttp Http, ILogSink Log)
{
    public int? Seed { get; init; }
}
