namespace Orvane.DesignPatterns.Singletons;

/// <summary>Holds a settings asset for the App's life.</summary>
public sealed class AssetSlot<T>
    where T : class, new()
{
    public T? Asset { get; set; }

    /// <summary>The resource at the path, or an asset with every value at its default.</summary>
    /// <param name="name">What the log calls the asset.</param>
    public static T LoadOrCreate(string path, string name)
    {
        var asset = App.Current.Resources.Load<T>(path);
        Log.Info($"[{typeof(T).Name}::LoadAsset] {name} load {(asset is null ? "fail" : "success")}");
        if (asset is not null)
            return asset;

        Log.Info($"[{typeof(T).Name}::CreateAsset] {name} creation success");
        return new T();
    }
}
