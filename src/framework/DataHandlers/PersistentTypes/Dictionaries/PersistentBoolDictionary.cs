/*
 * Keeps one stored flag per element; the base class supplies the store key and default, and caches
 * the PersistentBool made here.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentBoolDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, bool> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentBool, bool>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentBool GetPersistentType(string key, IPersistentDataHandler handler, bool defaultValue) =>
        new(key, handler, defaultValue);
}
