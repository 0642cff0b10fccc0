using System.Runtime.InteropServices;

namespace Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Mebibyte = 1 << 20;

    /// <summary>
    /// A software renderer allocates and frees megabytes every frame. Left alone, glibc hands them back to the kernel each
    /// time, and the page faults cost a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        _ = SetOption(TrimThreshold, 256 * Mebibyte);
        _ = SetOption(MapThreshold, 32 * Mebibyte);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
