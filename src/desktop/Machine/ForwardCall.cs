using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop.Machine;

/// <summary>
/// How a copy of the game that finds the data folder held asks the copy that holds it to bring its window forward: it writes
/// a small file there, which the holder watches for.
/// </summary>
internal sealed partial class ForwardCall : IDisposable
{
    private const string FileName = "bring-forward";
    private const int AnyProcess = -1;

    private readonly FileSystemWatcher? _watcher;

    /// <param name="heard">Raised on a thread of the system's, once or more for each call.</param>
    public ForwardCall(string folder, Action heard)
    {
        try
        {
            _watcher = new FileSystemWatcher(folder, FileName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            _watcher.Created += (_, _) => heard();
            _watcher.Changed += (_, _) => heard();
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or PlatformNotSupportedException)
        {
            // A folder that cannot be watched, as on some network drives: a second copy is still refused, only unseen here.
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    /// <summary>
    /// Windows gives the foreground only to the program that the player last started, which can pass it on: the holder
    /// may then come forward over this one.
    /// </summary>
    public static void Send(string folder)
    {
        if (OperatingSystem.IsWindows())
            _ = AllowSetForegroundWindow(AnyProcess);
        try
        {
            // Written anew every time, so that the holder hears a change even where the file was left from a call before.
            File.WriteAllText(Path.Combine(folder, FileName), Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // The refusal is shown all the same.
        }
    }

    public void Dispose() => _watcher?.Dispose();

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);
}
