using System.Text.Json;
using Content;
using Desktop.Machine;
using Desktop.Services;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, bool EchoesLog, bool IsTouch, string? SettingsPath, string? Server)
{
    /// <exception cref="LaunchException">The settings file or the server's address is unusable.</exception>
    public BuildSettings LoadSettings()
    {
        var settings = SettingsPath is null ? new BuildSettings() : Read(SettingsPath);
        if (Server is null)
            return settings;

        return WebAddress.TryParse(Server, out var address)
            ? settings with { ServerAddress = address.AbsoluteUri.TrimEnd('/') + "/" }
            : throw new LaunchException($"--server needs an http or https address, not '{Server}'.");
    }

    /// <summary>The pretended phone as the settings file has it now, so that a package can be "installed" while the game runs.</summary>
    public StandInSettings ReloadPhone(BuildSettings atLaunch)
    {
        var settings = atLaunch;
        try
        {
            settings = LoadSettings();
        }
        catch (LaunchException failure)
        {
            Log.Warning(failure.Message);
        }

        return new StandInSettings(settings.IsPrivacyOptionsRequired, settings.InstalledPackages);
    }

    private static BuildSettings Read(string path)
    {
        try
        {
            return BuildSettings.FromJson(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            throw new LaunchException($"The settings file {path} cannot be used: {failure.Message}");
        }
    }
}
