/*
 * One entry of a SerializableDictionary's list; repeated keys are detected there, not here.
 */
namespace Orvane.DesignPatterns.SerializableTypes;

public sealed record SerializableKeyValuePair<TKey, TValue>(TKey Key, TValue Value);
