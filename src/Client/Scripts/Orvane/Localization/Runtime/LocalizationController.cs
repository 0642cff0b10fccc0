using System.Globalization;
using Engine.Text;
using Orvane.Utils;

namespace Client.Orvane.Localization;

/// <summary>Texts by key. A lookup never fails: a miss is logged and shows the key.</summary>
public static class LocalizationController
{
    private const string Arabic = "Arabic";

    public static ReactiveParameter<string> Language => Shared.Language;

    /// <summary>By key, then by language.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> KeysValues => Table.KeysValues;

    public static IReadOnlyList<string> KnownLanguages => Table.Languages;

    private static State Shared => App.Shared<State>();

    private static TranslationTable Table
    {
        get
        {
            if (Shared.Table is null)
                ReadTable();
            return Shared.Table!;
        }
    }

    public static void ReadTable() => ReadTable(LocalizationSettings.Instance.Asset);

    public static void ReadTable(string text) => Shared.Table = TranslationTable.Read(text) ?? Shared.Table ?? TranslationTable.Empty;

    /// <summary>The text in the current language with its placeholders filled in.</summary>
    public static string Get(string? key, params object?[] arguments) =>
        Find(key, Language.Value) is { } text ? ValidateValue(Language.Value, Format(key, text, arguments)) : key ?? "";

    /// <summary>
    /// The text in the current language put in a layout of the game's own, such as "{0} {1}" with the text first. The
    /// whole is readied for the label at once, so that a right-to-left language reads the parts in their order.
    /// </summary>
    public static string GetIn(string layout, string? key, params object?[] arguments)
    {
        var text = Find(key, Language.Value) is { } found ? Format(key, found, []) : key ?? "";
        return ValidateValue(Language.Value, string.Format(CultureInfo.InvariantCulture, layout, [text, .. arguments]));
    }

    /// <summary>The text in any language, not formatted.</summary>
    public static string GetByLanguage(string? key, string language) =>
        Find(key, language) is { } text ? ValidateValue(language, text) : key ?? "";

    /// <summary>Readies a text for a label. Shaping reorders it, so this comes after all formatting.</summary>
    public static string ValidateValue(string language, string text) => language == Arabic ? ArabicFixer.Fix(text) : text;

    private static string? Find(string? key, string language)
    {
        if (string.IsNullOrEmpty(key))
            return Miss("Localization key is empty!");
        if (!KeysValues.TryGetValue(key, out var row))
            return Miss($"Localization key '{key}' not found!");

        return Translation(key, row, language)
            ?? Translation(key, row, Language.DefaultValue)
            ?? Miss($"Localization key '{key}' translation not found!");
    }

    private static string? Translation(string key, Dictionary<string, string> row, string language) =>
        row.GetValueOrDefault(language) switch
        {
            null => Miss($"Localization key '{key}' translation for language '{language}' not found!"),
            "" => Miss($"Localization key '{key}' translation for language '{language}' is empty!"),
            var text => text,
        };

    private static string Format(string? key, string text, object?[] arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException exception)
        {
            Log.Error($"Localization key '{key}' can't be formatted: {exception.Message}");
            return text;
        }
    }

    private static string? Miss(string message)
    {
        Log.Error(message);
        return null;
    }

    private sealed class State
    {
        /// <summary>The fonts listen first, so that labels are shaped in the new language's faces.</summary>
        public State() => Language.Changed += language => App.Shared<FontLibrary>().Language = language;

        public ReactiveParameter<string> Language { get; } = new(LocalizationSettings.Instance.DefaultLanguage);

        public TranslationTable? Table { get; set; }
    }
}
