/*
 * Keeps one stored picture per element; the getter may return null, which gives the element's
 * PersistentTexture2D no picture as its default.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentTexture2DDictionary<TKey>(string key, IPersistentDataHandler handler, Func<TKey, Texture?> defaultValueGetter)
    : PersistentTypeDictionary<TKey, PersistentTexture2D, Texture?>(key, handler, defaultValueGetter)
    where TKey : notnull
{
    protected override PersistentTexture2D GetPersistentType(string key, IPersistentDataHandler handler, Texture? defaultValue) =>
        new(key, handler, defaultValue);
}
