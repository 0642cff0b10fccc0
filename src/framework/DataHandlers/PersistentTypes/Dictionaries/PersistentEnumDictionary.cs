/*
 * Keeps one stored enum value per element. PersistentEnum writes the member's number, so
 * renumbering the members changes what saved values mean.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentEnumDictionary<TKey, TEnum>(string key, IPersistentDataHandler handler, Func<TKey, TEnum> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentEnum<TEnum>, TEnum>(key, handler, defaultValueGetter)
    where TKey : notnull
    where TEnum : struct, Enum
{
    protected override PersistentEnum<TEnum> GetPersistentType(string key, IPersistentDataHandler handler, TEnum defaultValue) =>
        new(key, handler, defaultValue);
}
