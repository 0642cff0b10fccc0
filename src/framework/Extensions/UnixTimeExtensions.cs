namespace Orvane.Extensions;

/// <summary>Milliseconds from 1970 to a clock's reading, whatever zone the clock is in.</summary>
public static class UnixTimeExtensions
{
    private static readonly DateTime EpochStart = DateTime.UnixEpoch;

    public static double ToUnixTime(this DateTime dateTime) => (dateTime - EpochStart).TotalMilliseconds;

    public static DateTime FromUnixTime(this double milliseconds) =>
        EpochStart.AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));
}
