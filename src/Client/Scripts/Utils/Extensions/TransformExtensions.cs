using Orvane.Extensions;

namespace Client.Utils.Extensions;

/// <summary>The game's additions to the framework's extensions of the same name.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys the object of every such component, the transform's own included.</summary>
    public static void DestroyAllChildren<T>(this SceneObject? transform)
        where T : SceneComponent
    {
        if (transform is not { Children.Count: > 0 })
            return;

        foreach (var component in transform.FindAll<T>())
            component.Owner.Destroy();
    }

    public static bool IsParent(this SceneObject transform, SceneObject parent) => transform.HasParent(parent);

    public static T AddComponentIfNotExist<T>(this SceneObject target)
        where T : SceneComponent, new() => target.Find<T>() ?? target.With(new T());

    /// <summary>In world space. The first mesh counts even when it is not enabled.</summary>
    public static Box GetBoundsWithChildren(this SceneObject target)
    {
        Box? bounds = null;
        foreach (var view in target.FindAll<MeshView>())
        {
            if (bounds is null || view.IsEnabled)
                bounds = bounds?.Including(view.WorldBounds) ?? view.WorldBounds;
        }

        return bounds ?? default;
    }

    /// <summary>Puts the camera in front of the object, far enough to see all of it.</summary>
    public static void FocusOn(this Camera camera, SceneObject focusedObject, float marginPercentage)
    {
        var bounds = focusedObject.GetBoundsWithChildren();
        var fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        var vertical = MathF.Abs(bounds.HalfSize.Z) * marginPercentage / MathF.Tan(fieldOfView / 2);
        var horizontal = bounds.HalfSize.Length() * marginPercentage / MathF.Tan(fieldOfView * Camera.Aspect);
        camera.Owner.Position = bounds.Center + Directions.Forward * MathF.Max(horizontal, vertical);
        camera.Owner.LookAt(bounds.Center);
    }
}
