namespace Engine.Platform;

/// <summary>Another program holds the save file locked, and it has not let go in time. The file is left as it is.</summary>
public sealed class SaveInUseException(string path, Exception cause)
    : IOException($"The save file {path} is in use by another program.", cause)
{
    public string SavePath { get; } = path;
}
