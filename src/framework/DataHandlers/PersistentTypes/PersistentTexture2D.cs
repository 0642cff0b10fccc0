/*
 * Converts a texture to text and back on its way through the handler's store, while the base class
 * does the caching and falls back to the default.
 */
using Orvane.Utils;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>Stored as a PNG in base64; no picture is the empty text.</summary>
public sealed class PersistentTexture2D(string key, IPersistentDataHandler handler, Texture? defaultValue)
    : PersistentType<Texture?>(key, handler, defaultValue)
{
    /// <summary>
    /// A stored empty text yields null and not the default, which the base uses when the key is
    /// absent or its text can't be decoded.
    /// </summary>
    protected override Texture? GetValue(string key, IPersistentDataHandler handler) =>
        StoredText(key, handler) is { Length: > 0 } text ? TextureHelper.ConvertStringToTexture(text) : null;

    protected override void SetValue(string key, Texture? value, IPersistentDataHandler handler) =>
        handler.SetString(key, value is null ? "" : TextureHelper.ConvertTextureToString(value));
}
