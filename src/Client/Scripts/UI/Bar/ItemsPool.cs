namespace Client.UI.Bar;

/// <summary>The items of a row. Those no longer shown are kept, inactive and in order, for the next time it grows.</summary>
internal sealed class ItemsPool<T>(SceneObject container, Template<T> itemTemplate)
    where T : SceneComponent
{
    private readonly List<T> _items = [];

    public T this[int index] => _items[index];

    public void Show(int count)
    {
        while (_items.Count < count)
            _items.Add(itemTemplate.Create(container));
        for (var i = 0; i < _items.Count; i++)
            _items[i].Owner.IsActive = i < count;
    }
}
