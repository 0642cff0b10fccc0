namespace Client.Utils;

/// <summary>Lets a control read and write a value without knowing where it is kept.</summary>
public sealed class ProxyParameter<T>(Func<T> getter, Action<T> setter)
{
    private readonly Func<T> _getted = getter;
    private readonly Action<T> _setted = setter;

    public T GetValue() => _getted();

    public void SetValue(T value) => _setted(value);
}
