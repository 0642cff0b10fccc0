namespace Client.UI.Bar;

/// <summary>Divides a bar into equal parts, with a mark after each but the last.</summary>
public sealed class MarkedBar(SceneObject container, Template<MarkedBarItem> itemTemplate) : SceneComponent
{
    private readonly ItemsPool<MarkedBarItem> _itemsPool = new(container, itemTemplate);

    public void SetValue(int count)
    {
        _itemsPool.Show(count);
        for (var i = 0; i < count - 1; i++)
            _itemsPool[i].Enable();
        if (count > 0)
            _itemsPool[count - 1].Disable();
    }
}
