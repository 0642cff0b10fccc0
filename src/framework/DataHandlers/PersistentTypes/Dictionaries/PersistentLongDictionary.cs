/*
 * Keeps one stored long per element; each PersistentLong made here writes decimal text under its
 * own key, built by the base class.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentLongDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, long> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentLong, long>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentLong GetPersistentType(string key, IPersistentDataHandler handler, long defaultValue) =>
        new(key, handler, defaultValue);
}
