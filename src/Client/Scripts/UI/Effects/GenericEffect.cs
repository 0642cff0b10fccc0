namespace Client.UI.Effects;

/// <summary>An effect with a value for each key that it knows; other keys leave it untouched.</summary>
public abstract class GenericEffect<TValue>(Dictionary<int, TValue> values) : AbstractEffect
{
    private readonly Dictionary<int, TValue> _values = values;

    public int Key { get; private set; }

    public bool Instantly { get; private set; }

    public sealed override void UpdateView(int key, bool instantly)
    {
        (Key, Instantly) = (key, instantly);
        if (_values.TryGetValue(key, out var value))
            UpdateView(value, instantly);
    }

    protected abstract void UpdateView(TValue value, bool instantly);
}
