namespace Orvane.DesignPatterns.Attributes;

/// <summary>Names the template, a <c>Template&lt;SceneObject&gt;</c> resource, that a component singleton is made from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
