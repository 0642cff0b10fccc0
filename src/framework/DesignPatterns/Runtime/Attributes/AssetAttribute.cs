namespace Orvane.DesignPatterns.Attributes;

/// <summary>Names the resource of a settings asset.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetAttribute(string root, string name, string extension) : Attribute
{
    public string Root { get; } = root;

    public string Name { get; } = name;

    public string Extension { get; } = extension;
}
