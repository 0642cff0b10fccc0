using Engine.Platform;

namespace Orvane.DataHandlers;

/// <summary>The device's own store. Handlers keep no state, so any number of them see the same entries.</summary>
public sealed class PrefsHandler : IPersistentDataHandler
{
    private static IKeyValueStore Store => App.Current.Store;

    public bool NeedInitDefaults() => false;

    public string? GetString(string key) => Store.GetString(key);

    public void SetString(string key, string value) => Store.SetString(key, value);

    public float GetFloat(string key) => Store.GetFloat(key);

    public void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public int GetInt(string key) => Store.GetInt(key);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public bool GetBool(string key) => Store.GetInt(key) > 0;

    public void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public bool HasKey<T>(string key) => Store.Has(key);

    public void DeleteKey(string key) => Store.Delete(key);

    public void DeleteAll() => Store.DeleteAll();

    /// <summary>The store saves itself at the end of every frame.</summary>
    public void Sync() { }
}
