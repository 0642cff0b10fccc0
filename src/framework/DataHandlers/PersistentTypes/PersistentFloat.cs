/*
 * Stores a float through the handler's own float calls, so no text format or culture plays a part
 * in this class.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public sealed class PersistentFloat(string key, IPersistentDataHandler handler, float defaultValue)
    : PersistentType<float>(key, handler, defaultValue)
{
    protected override float GetValue(string key, IPersistentDataHandler handler) => handler.GetFloat(key);

    protected override void SetValue(string key, float value, IPersistentDataHandler handler) => handler.SetFloat(key, value);
}
