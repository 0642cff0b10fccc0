using Engine.Platform.Services;

namespace Desktop.Services.Android;

/// <summary>An Android runtime that knows just the classes that the game names.</summary>
internal sealed class AndroidStandIn(Func<StandInSettings> readSettings) : IAndroidBridge
{
    /// <summary>
    /// Class names must be unique across both lists, or ToDictionary throws.
    /// </summary>
    private readonly Dictionary<string, StandInObject> _classes =
        PluginClasses.All(readSettings).Concat(SystemClasses.All(readSettings)).ToDictionary(type => type.Name);

    /// <summary>
    /// An unknown class gives null here, whereas Class throws.
    /// </summary>
    public IAndroidObject? Make(string className, params object?[] arguments) =>
        _classes.GetValueOrDefault(className)?.NewInstance(arguments);

    public IAndroidObject Class(string className) =>
        _classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"The Android runtime has no class '{className}'.");
}
