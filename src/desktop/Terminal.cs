using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The game is a windowed program on Windows, which opens no console of its own: started from a terminal, it writes to that
/// terminal's console, so that the log and the reason for a refused start still show there.
/// </summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;

    /// <summary>Does nothing where the output already goes somewhere, as into a file or a pipe, or where there is no terminal.</summary>
    public static void UseParentConsole()
    {
        if (!OperatingSystem.IsWindows() || (HasHandle(StandardOutput) && HasHandle(StandardError)))
            return;

        _ = AttachConsole(ParentProcess);
    }

    private static bool HasHandle(int which) => GetStdHandle(which) is not 0 and not -1;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
