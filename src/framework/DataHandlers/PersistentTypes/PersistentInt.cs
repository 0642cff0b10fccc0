/*
 * Stores an int through the handler's own int calls; unlike its sibling types it is left open to
 * subclasses.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public class PersistentInt(string key, IPersistentDataHandler handler, int defaultValue)
    : PersistentType<int>(key, handler, defaultValue)
{
    protected override int GetValue(string key, IPersistentDataHandler handler) => handler.GetInt(key);

    protected override void SetValue(string key, int value, IPersistentDataHandler handler) => handler.SetInt(key, value);
}
