using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>What templates are written with. All but <see cref="With"/> hand back what they were called on.</summary>
public static class SceneNodeExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this ISceneNode? node) => node is { Exists: true };

    /// <summary>Adds a component to the node's object and gives the component.</summary>
    public static T With<T>(this ISceneNode node, T component)
        where T : SceneComponent
    {
        node.Owner.Attach(component);
        return component;
    }

    /// <summary>Adds components to the node's object.</summary>
    public static T Carrying<T>(this T node, params ReadOnlySpan<SceneComponent> components)
        where T : ISceneNode
    {
        foreach (var component in components)
            node.Owner.Attach(component);
        return node;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public static T Holding<T>(this T node, params IEnumerable<ISceneNode> children)
        where T : ISceneNode
    {
        foreach (var child in children)
            child.Owner.SetParent(node.Owner);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : ISceneNode
    {
        node.Owner.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node)
        where T : ISceneNode
    {
        node.Owner.IsActive = false;
        return node;
    }
}
