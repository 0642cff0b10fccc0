/*
 * Keeps one JSON-stored object per element, with shared serialiser options. The getter must return
 * a new object for each key, because stored JSON is read into that default instance.
 */
using System.Text.Json;

namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentObjectDictionary<TKey, TValue>(
    string key, IPersistentDataHandler handler, Func<TKey, TValue> defaultValueGetter, JsonSerializerOptions? options = null)
    : PersistentTypeDictionary<TKey, PersistentObject<TValue>, TValue>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentObject<TValue> GetPersistentType(string key, IPersistentDataHandler handler, TValue defaultValue) =>
        new(key, handler, defaultValue, options);
}
