/*
 * Holds the current configuration, built-in at first and replaced as a whole by each one that is
 * read.
 */
using System.Text.Json;
using Orvane.Configs;

namespace Client.Orvane;

public sealed class ConfigStorage : ConfigStorageBase
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    public ConfigData Data { get; private set; } = new();

    public override ConfigWebDataBase BaseData => Data;

    /// <summary>
    /// If parsing throws, the assignment never happens and the previous configuration stays.
    /// </summary>
    protected override void DeserializeConfig(string json) =>
        Data = JsonSerializer.Deserialize<ConfigData>(json, Json) ?? throw new JsonException("The configuration is null.");

    protected override IEnumerator LoadWebGlParams()
    {
        yield break;
    }
}
