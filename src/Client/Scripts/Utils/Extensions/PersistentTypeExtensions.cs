/*
 * Wraps a persistent value in a getter and setter that work on its Value.
 */
using Orvane.DataHandlers.PersistentTypes;

namespace Client.Utils.Extensions;

public static class PersistentTypeExtensions
{
    public static ProxyParameter<T> AsProxyParameter<T>(this PersistentType<T> persistentType) =>
        new(() => persistentType.Value, value => persistentType.Value = value);
}
