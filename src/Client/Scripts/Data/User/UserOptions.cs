/*
 * Stores the player's units, controls, language and volumes, and passes the last three on to the
 * localization and audio controllers. Init creates the stored values and subscribes to their
 * changes; ApplyOptions then pushes the loaded values once. Init must come first, as the
 * properties are null before it. Units and controls are only stored here, for other code to read.
 */
using Client.Audio;
using Client.Gameplay.Car.Input;
using Client.Orvane.Localization;
using Client.Utils;
using Client.Utils.Helpers;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.User;

/// <summary>The player's settings. The language and the volumes take effect as soon as they are assigned.</summary>
public sealed class UserOptions : Singleton<UserOptions>
{
    private const float DefaultMusicVolume = 0.8f;

    public PersistentEnum<UnitsSystem> UnitsSystem { get; private set; } = null!;

    public PersistentEnum<MobileInputControl> MobileInputControl { get; private set; } = null!;

    /// <summary>The name of a column of the translation table.</summary>
    public PersistentString Language { get; private set; } = null!;

    public PersistentFloat MusicVolume { get; private set; } = null!;

    public PersistentFloat SoundsVolume { get; private set; } = null!;

    public static string GetDefaultLanguage()
    {
        var (settings, language) = (LocalizationSettings.Instance, SystemLanguageHelper.GetSystemLanguage());
        // A system language that is not enabled gives way to the default one from the settings.
        return settings.EnabledLanguages.Contains(language) ? language : settings.DefaultLanguage;
    }

    /// <summary>
    /// The enum is qualified because the property of the same name hides it here.
    /// </summary>
    public static UnitsSystem GetDefaultUnitsSystem() => Utils.UnitsSystem.Metric;

    public void Init(IPersistentDataHandler handler)
    {
        UnitsSystem = new("units_system", handler, GetDefaultUnitsSystem());
        MobileInputControl = new("mobile_input_control", handler, Gameplay.Car.Input.MobileInputControl.Touch);
        Language = new PersistentString("language", handler, GetDefaultLanguage());
        MusicVolume = new PersistentFloat("music_volume", handler, DefaultMusicVolume);
        SoundsVolume = new PersistentFloat("sounds_volume", handler, 1);

        // From here on an assignment reaches its controller by itself; values already loaded still
        // wait for ApplyOptions.
        Language.Changed += ApplyLanguage;
        MusicVolume.Changed += ApplyMusicVolume;
        SoundsVolume.Changed += ApplySoundsVolume;
    }

    /// <summary>
    /// Needs the audio controller to exist, since both volumes go straight to its mixers.
    /// </summary>
    public void ApplyOptions()
    {
        ApplyLanguage(Language.Value);
        ApplyMusicVolume(MusicVolume.Value);
        ApplySoundsVolume(SoundsVolume.Value);
    }

    private static void ApplyLanguage(string language) => LocalizationController.Language.Value = language;

    private static void ApplyMusicVolume(float volume) => AudioController.Instance.MusicMixer.SetVolume(volume);

    private static void ApplySoundsVolume(float volume) => AudioController.Instance.SoundsMixer.SetVolume(volume);
}
