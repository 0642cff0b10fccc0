/*
 * Sends analytics events, with or without parameters, to a Java class, logging each one first.
 * Both overloads reach that class through the object held by the shared State.
 */
using Engine.Platform.Services;

namespace Packages.Orvane_Android.Runtime;

/// <summary>The plug-in's analytics events.</summary>
public static class OrvaneAnalytic
{
    private static IAndroidObject Class => App.Shared<State>().FirebaseJavaObject.Class;

    public static void SendEvent(string name)
    {
        LogEvent(name);
        Class.Invoke("sendEvent", name);
    }

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        LogEvent(name);
        // Parameters cross as two parallel arrays: a=1, b=2 becomes [a, b] and [1, 2]. Keys and
        // Values enumerate in the same order, so an index pairs them.
        string[] keys = [.. parameters.Keys], values = [.. parameters.Values];
        Array.ForEach(keys, key => Log.Info($"key: {key}"));
        Array.ForEach(values, value => Log.Info($"values: {value}"));
        Class.Invoke("sendEventWithParameters", name, keys, values);
    }

    private static void LogEvent(string name) => Log.Info($"Event for analytic: {name}");

    private sealed class State
    {
        public IAndroidObject FirebaseJavaObject { get; } = App.Current.Services.Android.Require("com.orvane.firebase.FirebaseOrvane");
    }
}
