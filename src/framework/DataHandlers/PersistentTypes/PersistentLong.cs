/*
 * Stores a 64-bit integer through the handler's string calls, as its int calls would not hold the
 * full range.
 */
using System.Globalization;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>Stored as decimal text.</summary>
public sealed class PersistentLong(string key, IPersistentDataHandler handler, long defaultValue)
    : PersistentType<long>(key, handler, defaultValue)
{
    /// <summary>
    /// Text that is no number throws FormatException, and one beyond the range of long throws
    /// OverflowException.
    /// </summary>
    protected override long GetValue(string key, IPersistentDataHandler handler) =>
        long.Parse(StoredText(key, handler), CultureInfo.InvariantCulture);

    protected override void SetValue(string key, long value, IPersistentDataHandler handler) =>
        handler.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
