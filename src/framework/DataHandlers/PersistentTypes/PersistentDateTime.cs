using System.Globalization;
using Orvane.Extensions;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>A wall-clock reading, stored as the text of its milliseconds since 1970 whatever its time zone.</summary>
public sealed class PersistentDateTime(string key, IPersistentDataHandler handler, DateTime defaultValue)
    : PersistentType<DateTime>(key, handler, defaultValue)
{
    protected override DateTime GetValue(string key, IPersistentDataHandler handler) =>
        double.Parse(StoredText(key, handler), NumberStyles.Float, CultureInfo.InvariantCulture).FromUnixTime();

    protected override void SetValue(string key, DateTime value, IPersistentDataHandler handler) =>
        handler.SetString(key, value.ToUnixTime().ToString("G15", CultureInfo.InvariantCulture));
}
