/*
 * Hands events, with or without values, to OrvaneAnalytic unchanged; Init only writes a log line
 * and makes no call to the plug-in.
 */
using Packages.Orvane_Android.Runtime;

namespace Orvane.Analytics;

/// <summary>Sends through the Android plug-in.</summary>
public sealed class JavaAnalyticsAdapter : IAnalyticAdapter
{
    public void Init() => Log.Info("[JavaAnalyticsAdapter::Init]");

    public void SendEvent(string name) => OrvaneAnalytic.SendEvent(name);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => OrvaneAnalytic.SendEvent(name, values);
}
