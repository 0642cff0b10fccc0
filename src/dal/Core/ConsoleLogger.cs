namespace Dal.Core;

/// <summary>Silent unless <see cref="Settings.IsDebug"/> is on.</summary>
public sealed class ConsoleLogger : ILogger
{
    public void Error(string message) => Write("[DAL] " + message);

    public void Info(string message) => Write("[DAL]" + message);

    private static void Write(string line)
    {
        if (Settings.IsDebug)
            Console.WriteLine(line);
    }
}
