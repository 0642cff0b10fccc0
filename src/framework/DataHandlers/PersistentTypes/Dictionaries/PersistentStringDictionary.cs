/*
 * Keeps one stored string per element; the default comes from the getter when the element is first
 * named, and is not asked for again.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentStringDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, string> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentString, string>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentString GetPersistentType(string key, IPersistentDataHandler handler, string defaultValue) =>
        new(key, handler, defaultValue);
}
