using Engine.Platform;

namespace Harness;

/// <summary>A network on which every request fails at once.</summary>
public sealed class NoNetwork : IHttp
{
    public HttpCall Get(string address) => new(_ => Task.FromResult(HttpAnswer.Failed(HttpResult.ConnectionError, "No network")));

    public HttpCall Post(string address, IEnumerable<KeyValuePair<string, string>> fields) => Get(address);
}
