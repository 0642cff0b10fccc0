/*
 * Finds what lies under a screen point by walking canvases and children from front to back, the
 * reverse of the drawing order. At lays everything out first, while AsLaidOut relies on a layout
 * that has just been made.
 */
namespace Engine.Interface;

public static class HitTest
{
    /// <summary>The frontmost rectangle that catches the pointer at a screen point.</summary>
    public static LayoutRect? At(Vector2 point)
    {
        Canvas.LayOutAll();
        return AsLaidOut(point);
    }

    internal static LayoutRect? AsLaidOut(Vector2 point)
    {
        var canvases = Roster<Canvas>.Current;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Rect(), point) is { } hit)
                return hit;
        }

        return null;
    }

    private static LayoutRect? Search(LayoutRect rect, Vector2 point)
    {
        if (rect.Find<Canvas>() is { IsEnabled: false } || (rect.Find<Mask>() is not null && !rect.ScreenArea.Contains(point)))
            return null;

        // Children are drawn over their parent, the last on top, so they are asked first and in
        // reverse.
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.Children[i] is LayoutRect { IsActive: true } child && Search(child, point) is { } hit)
                return hit;
        }

        // The point is taken into the rectangle's own space, so a turned rectangle is tested by
        // its true shape, not its upright box.
        return rect.Find<Visual>() is { IsEnabled: true, CatchesPointer: true } && rect.Area.Contains(rect.FromScreen(point)) ? rect : null;
    }
}
