namespace Orvane.Utils;

/// <summary>A value that tells its listeners when it really changes. A null value never counts as equal.</summary>
public class ReactiveParameter<T>(T defaultValue)
{
    private T _value = defaultValue;

    public event Action<T>? Changed;

    public T DefaultValue { get; } = defaultValue;

    public T Value
    {
        get => _value;
        set
        {
            if (_value is null || !EqualityComparer<T>.Default.Equals(_value, value))
                Announce(value);
        }
    }

    protected void Announce(T value)
    {
        _value = value;
        Changed?.Invoke(value);
    }
}
