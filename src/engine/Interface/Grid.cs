/*
 * Measures and places equal cells; Arrange uses Measure's size to align the block as a whole, so a
 * short last row stays at the left.
 */
namespace Engine.Interface;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cell) : Arrangement
{
    private readonly int _columns = columns;
    private readonly Vector2 _cell = cell;

    private Vector2 Pitch => _cell + new Vector2(Gap);

    private protected override Vector2 Measure(List<LayoutRect> items)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. With no items the gap would
        // make the size negative, hence the clamp.
        var cells = new Vector2(Math.Min(items.Count, _columns), (items.Count + _columns - 1) / _columns);
        return Vector2.Max(default, cells * Pitch - new Vector2(Gap));
    }

    private protected override void Arrange(List<LayoutRect> items, Area room)
    {
        var size = Measure(items);
        // Adding the height moves from the block's bottom left to its top, as y runs up.
        var topLeft = room.Min + (room.Size - size) * Alignment + size with { X = 0 };
        for (var i = 0; i < items.Count; i++)
        {
            var min = topLeft + new Vector2(i % _columns * Pitch.X, -(i / _columns) * Pitch.Y - _cell.Y);
            items[i].Place(new Area(min, min + _cell));
        }
    }
}
