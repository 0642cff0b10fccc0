/*
 * Lines children up along one axis and sizes them across the other. Measure counts what the fixed
 * children and gaps need; Arrange shares the spare length among growing children or, if there are
 * none, uses it to align the line.
 */
namespace Engine.Interface;

/// <summary>A row from the left or a column from the top. A child with no size across the line is stretched across it.</summary>
public sealed class Lineup(Axis axis) : Arrangement
{
    /// <summary>
    /// Used as an index into Vector2, so the axis must be 0 for X or 1 for Y.
    /// </summary>
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    private protected override Vector2 Measure(List<LayoutRect> items)
    {
        var size = Vector2.Zero;
        size[_along] = Gap * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            var asked = item.Measure();
            // A growing child counts as nothing here, so that its whole length comes out of the
            // spare.
            size[_along] += item.Growth > 0 ? 0 : asked[_along];
            size[_across] = MathF.Max(size[_across], asked[_across]);
        }

        return size;
    }

    private protected override void Arrange(List<LayoutRect> items, Area room)
    {
        var growth = 0f;
        foreach (var item in items)
            growth += item.Growth;

        var spare = room.Size[_along] - Measure(items)[_along];
        var isColumn = _along == (int)Axis.Vertical;
        // Counted from the top in a column, so Alignment.Y = 1 leaves no space before the first
        // child.
        var used = growth > 0 ? 0 : spare * (isColumn ? 1 - Alignment.Y : Alignment.X);
        foreach (var item in items)
        {
            var size = room.Size;
            // In a room of 100 with a gap of 10 and a fixed child of 30, the spare is 60; growths
            // of 1 and 2 with no further gap would get 20 and 40. An overfull line leaves them 0.
            size[_along] = item.Growth > 0 ? MathF.Max(0, spare) * item.Growth / growth : item.Measure()[_along];
            if (item.Extent[_across] != 0)
                size[_across] = item.Extent[_across];

            var min = room.Min + (room.Size - size) * Alignment;
            min[_along] = isColumn ? room.Max.Y - used - size.Y : room.Min.X + used;
            item.Place(new Area(min, min + size));
            used += size[_along] + Gap;
        }
    }
}
