namespace Engine.Platform.Services;

/// <summary>Reaches the Android runtime's classes by their full names. Naming a member that is not there throws.</summary>
public interface IAndroidBridge
{
    /// <summary>The engine's own class on the Android side; its static field "currentActivity" holds the game's activity.</summary>
    const string PlayerClass = "engine.android.Player";

    /// <summary>A new instance, or null when the runtime has no such class.</summary>
    IAndroidObject? Make(string className, params object?[] arguments);

    /// <summary>The class as an object, whose methods and fields are the static ones.</summary>
    IAndroidObject Class(string className);
}
