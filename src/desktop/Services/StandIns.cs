using Content;
using Desktop.Services.Android;
using Engine.Platform.Services;

namespace Desktop.Services;

/// <summary>The desktop's answers to the phone's and the portal's services: cards over the game and lines in the log.</summary>
public static class StandIns
{
    /// <summary>
    /// As the settings were at launch. The services are asked on the game thread, where no frame may wait for the settings file to
    /// be read again, least of all a pipe that gave it once.
    /// </summary>
    public static PlatformServices For(BuildSettings settings)
    {
        var phone = new StandInSettings(settings.IsPrivacyOptionsRequired, settings.InstalledPackages);
        return Create(() => phone);
    }

    /// <param name="readSettings">Asked at every question, so that a change counts while the game runs.</param>
    public static PlatformServices Create(Func<StandInSettings> readSettings) =>
        new(new AndroidStandIn(readSettings), new LoggedNotifications(), new LoggedMediation(), new PortalPageStandIn());
}
