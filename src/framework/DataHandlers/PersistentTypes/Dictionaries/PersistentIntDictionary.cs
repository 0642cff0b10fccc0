/*
 * Keeps one stored int per element; the override runs when an element is first named, and later
 * access reuses that PersistentInt.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentIntDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, int> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentInt, int>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentInt GetPersistentType(string key, IPersistentDataHandler handler, int defaultValue) =>
        new(key, handler, defaultValue);
}
