using System.Reflection;
using Client.Utils.Attributes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Utils.Singletons;

/// <summary>A settings asset, loaded on first use by the path in its <see cref="AssetAttribute"/>.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>, new()
{
    private const string ResourcesFolder = "Resources/";

    /// <summary>Null only for a class without a usable attribute.</summary>
    public static T Instance => App.Shared<AssetSlot<T>>().Asset ??= LoadAsset()!;

    /// <summary>Where the content must put the asset.</summary>
    public static string? ResourcePath => Asset?.FilePath.Split(ResourcesFolder, 2) is [_, var file] ? file.Split('.')[0] : null;

    private static AssetAttribute? Asset => typeof(T).GetCustomAttribute<AssetAttribute>();

    private static T? LoadAsset()
    {
        if (Asset is { } asset && ResourcePath is { } path)
            return AssetSlot<T>.LoadOrCreate(path, asset.AssetName);

        Log.Error($"[{typeof(T).Name}::LoadAsset] {(Asset is null ? "Asset attribute" : "Resources folder in path")} required");
        return null;
    }
}
