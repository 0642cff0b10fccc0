using System.Globalization;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.Extensions;

namespace Client.Data.User;

public static class DueTimeExtensions
{
    /// <summary>
    /// No claim or spin sets a due time more than one period ahead, so one that lies further ahead was stored by a clock that ran
    /// ahead of the true time, or by an edited save. It is stored again as one period from now; true when it moved.
    /// </summary>
    /// <param name="owner">Names the due time in the log.</param>
    public static bool KeepWithin(this PersistentDateTime due, TimeSpan period, string owner)
    {
        var latest = Clock.LocalNow.After(period);
        if (due.Value <= latest)
            return false;

        const string Format = "yyyy-MM-dd HH:mm:ss";
        Log.Warning($"[{owner}] Due time {due.Value.ToString(Format, CultureInfo.InvariantCulture)} is more than "
            + $"{period.TotalHours} h ahead, moved to {latest.ToString(Format, CultureInfo.InvariantCulture)}");
        due.Value = latest;
        return true;
    }
}
