using Engine.Platform;

namespace Engine;

/// <summary>The running App's log; safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => App.LogSink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.LogSink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.LogSink?.Write(LogLevel.Error, message);

    /// <summary>Writes a failure with its stack.</summary>
    public static void Failure(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and ends that callback only.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }
}
