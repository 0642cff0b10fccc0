using Engine.Tweening;

namespace Engine.Interface;

/// <summary>What screens are laid out with. All that take a size or a place hand back what they were called on.</summary>
public static class LayoutExtensions
{
    public static LayoutRect Rect(this ISceneNode node) => (LayoutRect)node.Owner;

    /// <summary>Sets the size; 0 leaves an axis to the content or the parent's arrangement.</summary>
    public static T Sized<T>(this T node, float width, float height)
        where T : ISceneNode
    {
        node.Rect().Extent = new Vector2(width, height);
        return node;
    }

    /// <summary>
    /// Pins the node's own anchor point to its parent's. From an edge the distances run inward, from a middle right and up.
    /// </summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : ISceneNode
    {
        var rect = node.Rect();
        rect.Anchors = new Area(anchor, anchor);
        rect.Pivot = anchor;
        rect.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        rect.IsFloating = true;
        return node;
    }

    /// <summary>Puts the node's middle on a point of its parent, so that it turns and scales about its middle there.</summary>
    public static T CenteredOn<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : ISceneNode
    {
        node.At(anchor, x, y).Rect().Pivot = Anchor.Center;
        return node;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static T Filling<T>(this T node, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : ISceneNode
    {
        var rect = node.Rect();
        rect.Anchors = Area.Unit;
        rect.Extent = -new Vector2(left + right, top + bottom);
        rect.Offset = new Vector2(left - right, bottom - top) / 2;
        rect.IsFloating = true;
        return node;
    }

    /// <summary>Runs the parent's whole width along its top, middle or bottom, less a margin on each side.</summary>
    public static T Across<T>(this T node, Vector2 anchor, float height, float y = 0, float left = 0, float right = 0)
        where T : ISceneNode
    {
        var rect = node.At(anchor with { X = 0.5f }, (left - right) / 2, y).Sized(-left - right, height).Rect();
        rect.Anchors = new Area(anchor with { X = 0 }, anchor with { X = 1 });
        return node;
    }

    public static T Growing<T>(this T node, float share = 1)
        where T : ISceneNode
    {
        node.Rect().Growth = share;
        return node;
    }

    /// <param name="degrees">Anticlockwise.</param>
    public static T Turned<T>(this T node, float degrees)
        where T : ISceneNode
    {
        node.Owner.LocalRotation = Rotations.About(Directions.Forward, degrees);
        return node;
    }

    public static ValueTween SlideTo(this LayoutRect rect, Vector2 offset, float seconds) =>
        Tween.To(rect, () => rect.Offset, value => rect.Offset = value, offset, seconds, Vector2.Lerp);
}
