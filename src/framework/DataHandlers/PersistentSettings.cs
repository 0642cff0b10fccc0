using Orvane.DataHandlers.PersistentTypes;

namespace Orvane.DataHandlers;

/// <summary>The registry of every persistent value made in this run.</summary>
public static class PersistentSettings
{
    /// <summary>The first value made with each key.</summary>
    public static IReadOnlyDictionary<string, IPersistentType> Fields => Shared.Fields;

    public static bool IsTest => Shared.IsTest;

    private static State Shared => App.Shared<State>();

    public static void SetTest(bool isTest) => Shared.IsTest = isTest;

    public static void Log(string message)
    {
        if (IsTest)
            Engine.Log.Info(message);
    }

    public static void SetAllToDefault()
    {
        // A copy, because a value's listeners may make further values.
        foreach (var (key, value) in Fields.ToList())
        {
            Log($"[PersistentSettings::SetAllToDefault] Key '{key}'");
            value.SetDefault();
        }
    }

    internal static void Register(IPersistentType value)
    {
        if (Shared.Fields.TryAdd(value.Key, value))
            Log($"[PersistentType::Constructor] Add '{value.Key}'");
        else
            Engine.Log.Error($"[PersistentType::Constructor] Duplicate '{value.Key}'");
    }

    private sealed class State
    {
        public Dictionary<string, IPersistentType> Fields { get; } = new(20);

        public bool IsTest { get; set; }
    }
}
