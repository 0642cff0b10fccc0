using System.Text.Json;

namespace Orvane.DataHandlers.PersistentTypes;

/// <summary>One stored value: read on first use, cached, and written through on every assignment.</summary>
public abstract class PersistentType<T> : IPersistentType
{
    private readonly IPersistentDataHandler _handler;
    private readonly T _defaultValue;
    private T _value = default!;
    private bool _isValueAssigned;

    protected PersistentType(string key, IPersistentDataHandler handler, T defaultValue)
    {
        (Key, _handler, _defaultValue) = (key, handler, defaultValue);
        PersistentSettings.Register(this);
    }

    /// <summary>Raised on every assignment, also of the value already held.</summary>
    public event Action<T>? Changed;

    /// <summary>Raised after <see cref="Changed"/> with the old and the new value. The old one is empty if it was never read.</summary>
    public event Action<T, T>? Updated;

    public string Key { get; }

    public bool HasKey => _handler.HasKey<T>(Key);

    public T Value
    {
        get
        {
            if (!_isValueAssigned)
                (_value, _isValueAssigned) = (HasKey ? Decode() : _defaultValue, true);
            return _value;
        }

        set
        {
            var old = _value;
            (_value, _isValueAssigned) = (value, true);
            SetValue(Key, value, _handler);
            Changed?.Invoke(value);
            Updated?.Invoke(old, value);
        }
    }

    public void SetDefault() => Value = _defaultValue;

    /// <summary>The cached value stays.</summary>
    public void DeleteKey() => _handler.DeleteKey(Key);

    protected static string StoredText(string key, IPersistentDataHandler handler) =>
        handler.GetString(key) ?? throw new FormatException("The entry is not a text.");

    protected abstract T GetValue(string key, IPersistentDataHandler handler);

    protected abstract void SetValue(string key, T value, IPersistentDataHandler handler);

    /// <summary>A damaged entry must not stop every start; it stays in the store until the next assignment.</summary>
    private T Decode()
    {
        try
        {
            return GetValue(Key, _handler);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or JsonException)
        {
            Log.Error($"[PersistentType::Value] Can't read '{Key}', using its default: {exception.Message}");
            return _defaultValue;
        }
    }
}
