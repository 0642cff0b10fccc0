using System.Reflection;
using Orvane.DesignPatterns.Attributes;

namespace Orvane.DesignPatterns.Singletons;

/// <summary>A settings asset, loaded on first use by the name in its <see cref="AssetAttribute"/>.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>, new()
{
    /// <summary>Null only for a class without the attribute.</summary>
    public static T Instance => App.Shared<AssetSlot<T>>().Asset ??= LoadAsset()!;

    private static T? LoadAsset()
    {
        if (typeof(T).GetCustomAttribute<AssetAttribute>() is { } asset)
            return AssetSlot<T>.LoadOrCreate(asset.Name, asset.Name);

        Log.Error($"[{typeof(T).Name}::LoadAsset] AssetAttribute required");
        return null;
    }
}
