/*
 * Keeps one stored float per element; the base class builds the key, such as "volume_2", and this
 * class wraps it in a PersistentFloat.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentFloatDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, float> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentFloat, float>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentFloat GetPersistentType(string key, IPersistentDataHandler handler, float defaultValue) =>
        new(key, handler, defaultValue);
}
