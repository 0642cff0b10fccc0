namespace Content.Modelling;

/// <summary>
/// Items kept in arrays that are filled one after another and never copied until <see cref="MoveInto"/>. A list that grows by
/// doubling leaves each array it outgrows behind as garbage, and ends with up to twice the room it needs.
/// </summary>
internal sealed class Gathering<T>
{
    private const int FirstLength = 64;

    /// <summary>Items. Arrays of up to 80 KB stay off the heap for large objects, which is collected only with everything else.</summary>
    private const int LongestLength = 2048;

    private readonly List<T[]> _full = [];
    private T[] _filling = [];
    private int _used;

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (_used == _filling.Length)
        {
            if (_filling.Length > 0)
                _full.Add(_filling);
            (_filling, _used) = (new T[Math.Clamp(2 * _filling.Length, FirstLength, LongestLength)], 0);
        }

        _filling[_used++] = item;
        Count++;
    }

    /// <summary>Appends everything to a list, which grows once to just the size it needs, and starts empty again.</summary>
    public void MoveInto(List<T> list)
    {
        if (Count == 0)
            return;

        if (list.Capacity < list.Count + Count)
            list.Capacity = list.Count + Count;
        foreach (var full in _full)
            list.AddRange(full);
        list.AddRange(_filling.AsSpan(0, _used));
        _full.Clear();
        (_filling, _used, Count) = ([], 0, 0);
    }
}
