/*
 * Builds localization settings for twelve languages, English by default, and reads the text of
 * Localization.csv anew at each call.
 */
using Client.Orvane.Localization;

namespace Content;

public static class Translations
{
    public static LocalizationSettings Settings() => new()
    {
        DefaultLanguage = "English",
        EnabledLanguages =
        [
            "English", "Russian", "German", "Spanish", "Korean", "French", "Portuguese", "Japanese", "Italian", "Chinese", "Thai", "Arabic",
        ],
        Asset = Assets.ReadText("Localization.csv"),
    };
}
