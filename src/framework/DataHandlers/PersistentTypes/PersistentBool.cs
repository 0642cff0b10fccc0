/*
 * Stores a flag through the handler's own bool calls, so reading needs no text parsing and a
 * missing key reads as false.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentBool(string key, IPersistentDataHandler handler, bool defaultValue)
    : PersistentType<bool>(key, handler, defaultValue)
{
    protected override bool GetValue(string key, IPersistentDataHandler handler) => handler.GetBool(key);

    protected override void SetValue(string key, bool value, IPersistentDataHandler handler) => handler.SetBool(key, value);
}
