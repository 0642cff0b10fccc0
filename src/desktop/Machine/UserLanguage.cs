using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop.Machine;

internal static class UserLanguage
{
    /// <summary>The English name of the first of the user's languages that the game can tell apart.</summary>
    public static unsafe string Find()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? name = null;
        for (var i = 0; i < count; i++)
            name ??= NameOf(Marshal.PtrToStringUTF8((nint)locales[i]->language));
        SDL_free(locales);
        return name ?? "English";
    }

    /// <param name="code">From ISO 639-1.</param>
    private static string? NameOf(string? code) => code switch
    {
        "ar" => "Arabic",
        "be" => "Belarusian",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "uk" => "Ukrainian",
        "zh" => "Chinese",
        _ => null,
    };
}
