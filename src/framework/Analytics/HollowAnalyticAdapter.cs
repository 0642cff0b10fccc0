/*
 * Discards analytics events, so callers need no check for absent analytics.
 */
namespace Orvane.Analytics;

public sealed class HollowAnalyticAdapter : IAnalyticAdapter
{
    public void Init() { }

    public void SendEvent(string name) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) { }
}
