namespace Engine.Platform;

public interface ILogSink
{
    /// <summary>May be called on any thread.</summary>
    void Write(LogLevel level, string message);
}
