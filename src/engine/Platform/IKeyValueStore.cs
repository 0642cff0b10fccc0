namespace Engine.Platform;

/// <summary>
/// The saved state. A write is visible at once; a frame's writes reach the disk together, at its end. A key holds one
/// value of one kind, and reading it as another kind gives the empty value.
/// </summary>
public interface IKeyValueStore
{
    bool Has(string key);

    string? GetString(string key);

    int GetInt(string key);

    float GetFloat(string key);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>The last try to save has failed on the disk; the writes since are kept and tried again.</summary>
    bool IsFailing { get; }

    /// <summary>Saves the writes since the last commit, all or none. Never throws: what fails is tried again later.</summary>
    void Commit();
}
