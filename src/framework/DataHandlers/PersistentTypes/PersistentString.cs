/*
 * Keeps a plain string in the handler's store with no conversion. An entry that reads as null
 * makes StoredText throw, and the base class then answers with the default.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentString(string key, IPersistentDataHandler handler, string defaultValue)
    : PersistentType<string>(key, handler, defaultValue)
{
    protected override string GetValue(string key, IPersistentDataHandler handler) => StoredText(key, handler);

    protected override void SetValue(string key, string value, IPersistentDataHandler handler) => handler.SetString(key, value);
}
