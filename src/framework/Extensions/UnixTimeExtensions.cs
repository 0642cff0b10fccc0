namespace Orvane.Extensions;

/// <summary>Milliseconds from 1970 to a clock's reading, whatever zone the clock is in.</summary>
public static class UnixTimeExtensions
{
    private static readonly DateTime EpochStart = DateTime.UnixEpoch;

    /// <summary>The calendar's last tick, which is stored rounded up to the millisecond after it.</summary>
    private static readonly double EndMilliseconds = Math.Round(DateTime.MaxValue.ToUnixTime(), MidpointRounding.AwayFromZero);

    public static double ToUnixTime(this DateTime dateTime) => (dateTime - EpochStart).TotalMilliseconds;

    public static DateTime FromUnixTime(this double milliseconds)
    {
        var whole = Math.Round(milliseconds, MidpointRounding.AwayFromZero);
        return whole == EndMilliseconds ? DateTime.MaxValue : EpochStart.AddMilliseconds(whole);
    }

    /// <summary>A due time. One that would lie beyond the end of the calendar is its end, which no clock passes.</summary>
    public static DateTime After(this DateTime start, TimeSpan wait) => DateTime.MaxValue - start < wait ? DateTime.MaxValue : start + wait;
}
