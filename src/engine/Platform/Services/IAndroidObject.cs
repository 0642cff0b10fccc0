namespace Engine.Platform.Services;

/// <summary>
/// An object of the Android runtime. Booleans, integers, texts and arrays of texts cross the bridge as themselves, anything
/// else as another <see cref="IAndroidObject"/> or an <see cref="IAndroidListener"/>.
/// </summary>
public interface IAndroidObject
{
    /// <summary>See <see cref="IAndroidBridge.Class"/>.</summary>
    IAndroidObject Class { get; }

    object? Invoke(string method, params object?[] arguments);

    object? Field(string name);
}
