namespace Client.UI.Bar;

/// <summary>A row of segments, the first of them lit. Allocates nothing once it has been as long before.</summary>
public sealed class SegmentedBar(SceneObject container, Template<SegmentedBarItem> itemTemplate) : SceneComponent
{
    private readonly ItemsPool<SegmentedBarItem> _itemsPool = new(container, itemTemplate);

    public void SetValue(int value, int max)
    {
        _itemsPool.Show(max);
        for (var i = 0; i < max; i++)
        {
            if (i < value)
                _itemsPool[i].Enable();
            else
                _itemsPool[i].Disable();
        }
    }
}
