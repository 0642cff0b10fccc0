/*
 * Acts on whole scene objects: SetActive switches the component's owner, and SetLayerRecursively
 * gives an object and all its descendants one layer.
 */
namespace Orvane.Extensions;

public static class OtherExtensions
{
    public static void SetActive(this SceneComponent component, bool value) => component.Owner.IsActive = value;

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children)
            child.SetLayerRecursively(layer);
    }
}
