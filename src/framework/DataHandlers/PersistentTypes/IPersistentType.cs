/*
 * Lets PersistentSettings register and reset values without knowing their type.
 */
namespace Orvane.DataHandlers.PersistentTypes;

public interface IPersistentType
{
    string Key { get; }

    void SetDefault();
}
