using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>When the managed and the native heap keep freed memory, and when they let go of it.</summary>
internal static partial class Heaps
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Mebibyte = 1 << 20;

    private static bool IsGlibc => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// A software renderer allocates and frees megabytes every frame. Left alone, glibc hands them back to the kernel each
    /// time, and the page faults cost a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!IsGlibc)
            return;

        _ = SetOption(TrimThreshold, 256 * Mebibyte);
        _ = SetOption(MapThreshold, 32 * Mebibyte);
    }

    /// <summary>Hands all that is unused, native or managed, back to the system. Takes some tens of milliseconds.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsGlibc)
            _ = Trim(padding: 0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
