/*
 * Turns the localization CSV into texts by key and language, and refuses the whole table if a
 * language or key is empty or repeated. Read parses the rows, has Check log the faults of both
 * lists, and drops the key column from each row through Translations.
 */
using Orvane.Utils;

namespace Client.Orvane.Localization;

/// <param name="KeysValues">By key, then by language.</param>
internal sealed record TranslationTable(IReadOnlyList<string> Languages, Dictionary<string, Dictionary<string, string>> KeysValues)
{
    private const string KeyColumn = "Key";

    public static TranslationTable Empty => new([], []);

    /// <summary>Gives none for a faulty table, after logging why.</summary>
    public static TranslationTable? Read(string text)
    {
        try
        {
            // The header's first cell is empty, so the prefix gives that column its name:
            // ",English" becomes "Key,English".
            var rows = CsvParser.Parse(KeyColumn + text).ToList();
            var languages = rows.Take(1).SelectMany(row => row.Keys).Where(column => column != KeyColumn).ToList();
            // The single & runs both checks, so that faulty keys are logged even when the
            // languages are faulty too. ToDictionary would throw on a repeated key.
            var isSound = Check(languages, "language") & Check([.. rows.Select(row => row.GetValueOrDefault(KeyColumn, ""))], "key");
            return isSound ? new TranslationTable(languages, rows.ToDictionary(row => row[KeyColumn], Translations)) : null;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"Localization table is not readable: {exception.Message}");
            return null;
        }
    }

    private static Dictionary<string, string> Translations(Dictionary<string, string> row)
    {
        var translations = new Dictionary<string, string>(row);
        translations.Remove(KeyColumn);
        return translations;
    }

    private static bool Check(List<string> entries, string title)
    {
        if (entries.Exists(string.IsNullOrEmpty))
        {
            Log.Error($"Localization {title} has empty value!");
            return false;
        }

        var repeated = entries.GroupBy(entry => entry).Where(group => group.Count() > 1).ToList();
        // An entry found three times is reported as 2 duplicates.
        foreach (var group in repeated)
            Log.Error($"Localization {title} '{group.Key}' has {group.Count() - 1} duplicates!");
        return repeated.Count == 0;
    }
}
