/*
 * Scrolls a view by setting its fraction or by placing its content according to where a child lies
 * inside it.
 */
using Engine.Interface;

namespace Orvane.Extensions;

public static class ScrollRectExtensions
{
    public static void ScrollToBottom(this ScrollView scrollView) => scrollView.Fraction = 0;

    public static void FocusOnChild(this ScrollView scrollView, SceneObject child, float x, float y) =>
        scrollView.Content.LocalPosition = GetContentPositionByChild(scrollView.Rect(), scrollView.Content, child, x, y);

    public static Vector3 GetContentPositionByChild(LayoutRect viewport, LayoutRect content, SceneObject child, float x, float y)
    {
        var place = content.ToLocal(child.Position);
        // x and y are shares of the viewport's extent: with a width of 200, x 0.5 and the child at
        // 300, the content goes to X -400.
        return new Vector3(-(viewport.Extent.X * x + place.X), viewport.Extent.Y * y + place.Y, 0);
    }
}
