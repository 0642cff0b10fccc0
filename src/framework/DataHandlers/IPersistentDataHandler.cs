namespace Orvane.DataHandlers;

/// <summary>The store behind persistent values. A missing key reads as the empty value of its kind.</summary>
public interface IPersistentDataHandler
{
    bool NeedInitDefaults();

    string? GetString(string key);

    void SetString(string key, string value);

    float GetFloat(string key);

    void SetFloat(string key, float value);

    int GetInt(string key);

    void SetInt(string key, int value);

    bool GetBool(string key);

    void SetBool(string key, bool value);

    /// <typeparam name="T">What the caller keeps under the key.</typeparam>
    bool HasKey<T>(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Sync();
}
