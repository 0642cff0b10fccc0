/*
 * Shortens common work on scene objects and layout rectangles: placing them, clearing their
 * children and searching their ancestors. The setters for one coordinate read the whole vector,
 * replace that coordinate and write the vector back. The ancestor searches climb the Parent links
 * by recursion and end at the object without a parent.
 */
using Engine.Interface;

namespace Orvane.Extensions;

public static class TransformExtensions
{
    public static void DestroyAllChildren(this SceneObject? transform)
    {
        // A null object counts as one without children, so nothing happens.
        foreach (var child in transform?.Children ?? [])
            child.Destroy();
    }

    /// <summary>
    /// Resets the placement relative to the parent, so the object lands on its parent's origin and
    /// not on the world's.
    /// </summary>
    public static void Reset(this SceneObject transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Whether <paramref name="parent"/> is among the object's ancestors.</summary>
    public static bool HasParent(this SceneObject transform, SceneObject parent) =>
        transform.Parent is { } above && (above == parent || above.HasParent(parent));

    /// <summary>
    /// The global setters work on the world position, whatever the parent's placement.
    /// </summary>
    public static void SetGlobalX(this SceneObject transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetGlobalY(this SceneObject transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetGlobalZ(this SceneObject transform, float z) => transform.Position = transform.Position with { Z = z };

    /// <summary>
    /// The local setters are relative to the parent: under an unrotated, unscaled parent at X 10, a
    /// local X of 2 is a global 12.
    /// </summary>
    public static void SetLocalX(this SceneObject transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject transform, float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void SetAnchoredX(this LayoutRect rect, float x) => rect.Offset = rect.Offset with { X = x };

    public static void SetAnchoredY(this LayoutRect rect, float y) => rect.Offset = rect.Offset with { Y = y };

    /// <summary>Anchors have no depth, so this is the local z.</summary>
    public static void SetAnchoredZ(this LayoutRect rect, float z) => rect.SetLocalZ(z);

    /// <summary>
    /// A null array makes the comparison with its length false, so it gives the default just as an
    /// index out of range does. For numbers that is 0, which looks the same as a stored 0.
    /// </summary>
    public static T? GetSafe<T>(this T[]? array, int index) => index >= 0 && index < array?.Length ? array[index] : default;

    /// <summary>The component nearest to the root, on the object or its ancestors.</summary>
    public static T? GetTopmostParentComponent<T>(this SceneObject transform)
        where T : class => transform.Parent?.GetTopmostParentComponent<T>() ?? transform.Find<T>();
}
