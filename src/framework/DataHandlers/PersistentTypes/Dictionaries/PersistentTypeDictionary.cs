using System.Globalization;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>A family of persistent values, each made when its key is first named and stored on its own, as in "cars_3".</summary>
public abstract class PersistentTypeDictionary<TKey, TPersistentType, TType>(
    string key, IPersistentDataHandler handler, Func<TKey, TType> defaultValueGetter)
    where TKey : notnull
    where TPersistentType : PersistentType<TType>
{
    private readonly Dictionary<TKey, TPersistentType> _persistentTypes = [];
    private readonly string _key = key;
    private readonly IPersistentDataHandler _handler = handler;
    private readonly Func<TKey, TType> _defaultValueGetter = defaultValueGetter;

    public event Action<TKey, TType>? Changed;

    public TType this[TKey elementKey]
    {
        get => GetPersistentType(elementKey).Value;
        set
        {
            GetPersistentType(elementKey).Value = value;
            Changed?.Invoke(elementKey, value);
        }
    }

    /// <summary>Tells whether the element is stored; if not, the value is its default.</summary>
    public bool TryGetValue(TKey elementKey, out TType value)
    {
        var element = GetPersistentType(elementKey);
        value = element.Value;
        return element.HasKey;
    }

    public TPersistentType GetPersistentType(TKey elementKey)
    {
        if (_persistentTypes.TryGetValue(elementKey, out var known))
            return known;

        var storeKey = string.Create(CultureInfo.InvariantCulture, $"{_key}_{elementKey}");
        return _persistentTypes[elementKey] = GetPersistentType(storeKey, _handler, _defaultValueGetter(elementKey));
    }

    protected abstract TPersistentType GetPersistentType(string key, IPersistentDataHandler handler, TType defaultValue);
}
