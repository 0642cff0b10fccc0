namespace Client.Utils.Helpers;

public static class SystemLanguageHelper
{
    /// <summary>The English name of the device's language, or of the nearest one that the game speaks.</summary>
    public static string GetSystemLanguage() => App.Current.Device.Language switch
    {
        "Ukrainian" or "Belarusian" => "Russian",
        var language => language,
    };
}
