/*
 * Loads the configuration, settings, games and news from JSON files. Property initialisers do the
 * reading, so constructing the object reads every file, and later edits need a restart. A JSON
 * fault becomes an InvalidDataException, which Program prints before exiting with 1.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Ventrix.News;

namespace Backend.Model;

/// <summary>Everything that the server tells, read once at start. A faulty file stops the start and is named.</summary>
internal sealed class DataFolder(string folder)
{
    /// <summary>
    /// Strict on purpose: a misspelt member, a missing constructor parameter or a null where none
    /// is allowed fails instead of silently becoming a default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "data");

    public string PicturesFolder { get; } = Path.Combine(folder, "pictures");

    public ConfigEntry Config { get; } = Read<ConfigEntry>(folder, "config.json");

    public NewsSettings Settings { get; } = Read<NewsSettings>(folder, "settings.json");

    public List<GameEntry> Games { get; } = Read<List<GameEntry>>(folder, "games.json");

    public List<NewsEntry> News { get; } = Read<List<NewsEntry>>(folder, "news.json");

    private static T Read<T>(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            // A file containing only the word null deserialises to null; throwing inside the try
            // gives that case the path as well.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
