namespace Orvane.DesignPatterns.SerializableTypes;

/// <summary>A table that scene data keeps as a list of pairs. A repeated key fails the first read; the pairs before it stay.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private IReadOnlyList<SerializableKeyValuePair<TKey, TValue>> _items = [];
    private Dictionary<TKey, TValue>? _storage;

    private Dictionary<TKey, TValue> Storage
    {
        get
        {
            if (_storage is not null)
                return _storage;

            _storage = [];
            foreach (var item in _items)
                _storage.Add(item.Key, item.Value);
            return _storage;
        }
    }

    public TValue this[TKey key] => Storage[key];

    /// <summary>Takes the scene data's pairs.</summary>
    public void Load(params IReadOnlyList<SerializableKeyValuePair<TKey, TValue>> items) => (_items, _storage) = (items, null);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Storage.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
