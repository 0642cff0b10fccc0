namespace Client.Utils.Attributes;

/// <summary>Names a settings asset by its file; what follows "Resources/" is its resource path.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetAttribute(string filePath) : Attribute
{
    public string FilePath { get; } = filePath;

    public string AssetName => Path.GetFileName(FilePath);

    public string DirectoryName => FilePath[..Math.Max(0, FilePath.LastIndexOf('/'))];
}
