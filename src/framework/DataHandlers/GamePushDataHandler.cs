/*
 * Drops writes and answers reads with null, zero or false, which the interface defines as the
 * result for a missing key.
 */
namespace Orvane.DataHandlers;

/// <summary>The GamePush platform's handler, which keeps nothing.</summary>
public sealed class GamePushDataHandler : IPersistentDataHandler
{
    public bool NeedInitDefaults() => false;

    public string? GetString(string key) => null;

    public void SetString(string key, string value) { }

    public float GetFloat(string key) => 0;

    public void SetFloat(string key, float value) { }

    public int GetInt(string key) => 0;

    public void SetInt(string key, int value) { }

    public bool GetBool(string key) => false;

    public void SetBool(string key, bool value) { }

    /// <summary>
    /// Stays false even straight after a Set call, so a caller that checks first sees nothing
    /// stored.
    /// </summary>
    public bool HasKey<T>(string key) => false;

    public void DeleteKey(string key) { }

    public void DeleteAll() { }

    public void Sync() { }
}
