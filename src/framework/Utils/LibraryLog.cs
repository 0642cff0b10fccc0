namespace Orvane.Utils;

/// <summary>
/// The data-access library's log, in the game's: its errors say what went wrong with a backend call. Its information lines
/// repeat every answer whole, so they are left out.
/// </summary>
public sealed class LibraryLog : Dal.Core.ILogger
{
    public void Error(string message) => Log.Error("[DAL] " + message);

    public void Info(string message) { }
}
