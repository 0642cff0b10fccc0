/*
 * Keeps one stored date per element; the base class asks for a PersistentDateTime once per key,
 * then reuses it from its cache.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentDateTimeDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, DateTime> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentDateTime, DateTime>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentDateTime GetPersistentType(string key, IPersistentDataHandler handler, DateTime defaultValue) =>
        new(key, handler, defaultValue);
}
