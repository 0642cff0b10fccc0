namespace Engine.Interface;

/// <summary>
/// An object with a rectangle, in interface units with y up. It is placed by its anchors, or by its parent's
/// <see cref="Arrangement"/>; <see cref="SceneObject.LocalPosition"/> then moves it from that place.
/// </summary>
public sealed class LayoutRect(string name = "") : SceneObject(name)
{
    /// <summary>Fractions of the parent's rectangle.</summary>
    public Area Anchors { get; set; } = new(new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>The point that is placed, turned and scaled about, as fractions of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The size beyond the span of the anchors. On an axis with no span, 0 leaves the size to the content, or to the
    /// parent's arrangement.
    /// </summary>
    public Vector2 Extent { get; set; }

    /// <summary>The share of a row's or column's spare length that this child takes.</summary>
    public float Growth { get; set; }

    /// <summary>Placed by its anchors even where the parent has an arrangement.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Width over height; when set, the rectangle grows beyond its anchors as far as that shape needs.</summary>
    public float? CoverRatio { get; set; }

    /// <summary>As of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            var box = new Box(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)).Transformed(LocalToWorld);
            return new Area(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    /// <summary>Live, and under no canvas that is switched off.</summary>
    public bool IsShown => IsLive && Find<Canvas>() is not { IsRunning: false } && Parent is not LayoutRect { IsShown: false };

    public Vector2 FromScreen(Vector2 point) => ToLocal(new Vector3(point, 0)).AsVector2();

    /// <summary>Lays out everything below this rectangle now. Drawing and hit tests do so by themselves.</summary>
    public void LayOut()
    {
        var arrangement = Find<Arrangement>();
        arrangement?.Arrange();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not LayoutRect { IsActive: true } child)
                continue;
            if (arrangement is null || child.IsFloating)
                child.PlaceByAnchors(Area);
            if (child.Find<Canvas>() is not { IsEnabled: false })
                child.LayOut();
        }
    }

    /// <summary>The size that the rectangle asks for.</summary>
    internal Vector2 Measure()
    {
        if (Extent is { X: not 0, Y: not 0 })
            return Extent;

        var content = Find<IHasNaturalSize>()?.NaturalSize ?? default;
        return new Vector2(Extent.X != 0 ? Extent.X : content.X, Extent.Y != 0 ? Extent.Y : content.Y);
    }

    /// <param name="area">In the parent's space.</param>
    internal void Place(Area area)
    {
        Size = area.Size;
        Origin = new Vector3(area.At(Pivot), 0);
    }

    internal void PlaceByAnchors(Area parent)
    {
        var span = new Area(parent.At(Anchors.Min), parent.At(Anchors.Max));
        var size = span.Size + Extent;
        if (Anchors.IsEmpty)
        {
            var asked = Measure();
            size = new Vector2(Anchors.Size.X == 0 ? asked.X : size.X, Anchors.Size.Y == 0 ? asked.Y : size.Y);
        }

        if (CoverRatio is { } ratio)
            size = Vector2.Max(size, new Vector2(size.Y * ratio, size.X / ratio));

        var min = span.At(Pivot) + Offset - Pivot * size;
        Place(new Area(min, min + size));
    }
}
