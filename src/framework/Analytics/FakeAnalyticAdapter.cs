/*
 * Writes analytics calls to the log instead of sending them; event values are serialised to JSON
 * so that the dictionary's contents appear in the line.
 */
using System.Text.Json;

namespace Orvane.Analytics;

/// <summary>Only logs.</summary>
public sealed class FakeAnalyticAdapter : IAnalyticAdapter
{
    public void Init() => Log.Info("[FakeAnalyticAdapter:Init]");

    public void SendEvent(string name) => Log.Info($"[FakeAnalyticAdapter:SendVoid] Send:{name}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"[FakeAnalyticAdapter:SendInt] Send:{name} value:{JsonSerializer.Serialize(values)}");
}
