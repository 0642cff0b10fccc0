namespace Engine.Platform;

/// <summary>A store that keeps its values for as long as it lives, and nowhere else.</summary>
public class MemoryStore : IKeyValueStore
{
    /// <summary>Each a string, an int or a float.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public bool Has(string key) => Values.ContainsKey(key);

    public string? GetString(string key) => Values.GetValueOrDefault(key) as string;

    public int GetInt(string key) => Values.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => Values.GetValueOrDefault(key) as float? ?? 0;

    public void SetString(string key, string value) => Write(key, value);

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void Delete(string key) => Write(key, null);

    public void DeleteAll() => Keys.ToList().ForEach(Delete);

    public virtual bool IsFailing => false;

    public virtual void Commit() { }

    /// <param name="value">Null deletes the key.</param>
    protected virtual void Write(string key, object? value)
    {
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }
}
