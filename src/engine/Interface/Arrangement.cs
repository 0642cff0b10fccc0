namespace Engine.Interface;

/// <summary>Places the active, non-floating children of its rectangle.</summary>
public abstract class Arrangement : SceneComponent, IHasNaturalSize
{
    private readonly List<LayoutRect> _items = [];

    public float Gap { get; set; }

    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when they leave room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    Vector2 IHasNaturalSize.NaturalSize => Measure(Items()) + 2 * Padding;

    internal void Arrange()
    {
        var area = this.Rect().Area;
        Arrange(Items(), new Area(area.Min + Padding, area.Max - Padding));
    }

    private protected abstract Vector2 Measure(List<LayoutRect> items);

    private protected abstract void Arrange(List<LayoutRect> items, Area room);

    private List<LayoutRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is LayoutRect { IsActive: true, IsFloating: false, IsDoomed: false } item)
                _items.Add(item);
        }

        return _items;
    }
}
