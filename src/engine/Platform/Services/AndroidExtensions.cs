namespace Engine.Platform.Services;

public static class AndroidExtensions
{
    /// <summary>Invokes a method for its result.</summary>
    public static T Ask<T>(this IAndroidObject target, string method, params object?[] arguments) => (T)target.Invoke(method, arguments)!;

    public static T Field<T>(this IAndroidObject target, string name) => (T)target.Field(name)!;

    public static IAndroidObject CurrentActivity(this IAndroidBridge bridge) =>
        bridge.Class(IAndroidBridge.PlayerClass).Field<IAndroidObject>("currentActivity");

    /// <summary>A new instance of a class that the caller cannot do without.</summary>
    public static IAndroidObject Require(this IAndroidBridge bridge, string className, params object?[] arguments) =>
        bridge.Make(className, arguments) ?? throw new TypeLoadException($"The Android runtime has no class '{className}'.");
}
