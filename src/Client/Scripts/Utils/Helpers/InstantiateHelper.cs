/*
 * Makes copies of templates, given either directly or by a resource path. The path overloads first
 * load the template through ResourcesHelper, and a failure at either stage is logged once and
 * comes back as null rather than an exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace Client.Utils.Helpers;

/// <summary>Copies templates. A missing template is logged and gives null.</summary>
public static class InstantiateHelper
{
    /// <param name="worldPositionStays">Takes the template's pose as a world pose, in place of one relative to the parent.</param>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? Instantiate<T>(Template<T>? template, SceneObject? parent = null, bool worldPositionStays = false)
        where T : class, ISceneNode
    {
        if (!IsGiven(template))
            return null;

        var copy = template.Create(parent);
        // The copy's local pose is reread as a world pose. Under an unrotated, unscaled parent at
        // x = 10, a template at x = 1 would stand at world x = 11; this moves it to 1. Both values
        // are read before either is assigned, so the first assignment cannot alter the second.
        if (worldPositionStays)
            (copy.Owner.Position, copy.Owner.Rotation) = (copy.Owner.LocalPosition, copy.Owner.LocalRotation);
        return copy;
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static T? Instantiate<T>(Template<T>? template, Vector3 position, Quaternion rotation)
        where T : class, ISceneNode => IsGiven(template) ? template.Create(position, rotation) : null;

    public static T? Instantiate<T>(string path, SceneObject? parent = null, bool worldPositionStays = false)
        where T : class, ISceneNode => Load<T>(path) is { } template ? Instantiate(template, parent, worldPositionStays) : null;

    /// <summary>
    /// Load has already logged a missing template, so null is passed on without a second message.
    /// </summary>
    public static T? Instantiate<T>(string path, Vector3 position, Quaternion rotation)
        where T : class, ISceneNode => Load<T>(path)?.Create(position, rotation);

    private static Template<T>? Load<T>(string path)
        where T : ISceneNode
    {
        if (!ResourcesHelper.TryLoad<Template<T>>(path, out var template))
            Log.Error($"Object in path '{path}' not found");
        return template;
    }

    private static bool IsGiven([NotNullWhen(true)] object? template)
    {
        if (template is null)
            Log.Error("[InstantiateHelper::Instantiate] Object is null");
        return template is not null;
    }
}
