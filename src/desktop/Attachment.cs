using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What the process's output is attached to, as the system tells it.</summary>
internal static partial class Attachment
{
    private const int StandardErrorDescriptor = 2;
    private const int StandardErrorHandle = -12;
    private const int DiskFile = 1;
    private const int CharacterDevice = 2;
    private const int Pipe = 3;

    public static ErrorOutput OfStandardError() => OperatingSystem.IsWindows()
        ? OfHandle(GetStdHandle(StandardErrorHandle))
        : OfDescriptor(StandardErrorDescriptor);

    /// <summary>
    /// Linux names what a descriptor is open on under /proc. Elsewhere only a terminal is told apart, and anything else is
    /// taken for unseen, as a program opened from the macOS Finder writes to the null device.
    /// </summary>
    public static ErrorOutput OfDescriptor(int descriptor)
    {
        if (IsTerminal(descriptor) == 1)
            return ErrorOutput.Terminal;
        if (!OperatingSystem.IsLinux())
            return ErrorOutput.Unseen;

        // A closed descriptor has no entry; a pipe reads "pipe:[inode]", a socket "socket:[inode]", a file its path.
        var target = new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget;
        return target switch
        {
            null or "/dev/null" => ErrorOutput.Unseen,
            _ when target.StartsWith("pipe:", StringComparison.Ordinal) || target.StartsWith('/') => ErrorOutput.Reader,
            _ => ErrorOutput.Unseen,
        };
    }

    /// <summary>A console answers for its mode; the null device is a character device too, and answers nothing.</summary>
    private static ErrorOutput OfHandle(nint handle) => handle is 0 or -1
        ? ErrorOutput.Unseen
        : GetFileType(handle) switch
        {
            CharacterDevice when GetConsoleMode(handle, out _) => ErrorOutput.Terminal,
            DiskFile or Pipe => ErrorOutput.Reader,
            _ => ErrorOutput.Unseen,
        };

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsTerminal(int descriptor);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out int mode);
}
