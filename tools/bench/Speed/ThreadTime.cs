namespace Bench.Speed;

/// <summary>The processor time of the calling thread, which hardly changes with what else the machine is doing.</summary>
internal static class ThreadTime
{
    private const string Counters = "/proc/thread-self/schedstat";

    /// <summary>Zero where the system does not count it.</summary>
    public static TimeSpan OfThisThread()
    {
        if (!File.Exists(Counters))
            return TimeSpan.Zero;

        // The first field is the time spent on a processor, in nanoseconds.
        var nanoseconds = long.Parse(File.ReadAllText(Counters).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        return TimeSpan.FromTicks(nanoseconds / 100);
    }
}
