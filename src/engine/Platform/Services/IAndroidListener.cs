namespace Engine.Platform.Services;

/// <summary>Passed as an argument, it stands for an Android interface whose methods take no arguments.</summary>
public interface IAndroidListener
{
    string InterfaceName { get; }

    /// <summary>The Android side has called a method of the interface, on any thread.</summary>
    void Hear(string method);
}
