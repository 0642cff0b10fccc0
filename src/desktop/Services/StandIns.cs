using Desktop.Services.Android;
using Engine.Platform.Services;

namespace Desktop.Services;

/// <summary>The desktop's answers to the phone's and the portal's services: cards over the game and lines in the log.</summary>
public static class StandIns
{
    /// <param name="readSettings">Asked at every question, so that a change counts while the game runs.</param>
    public static PlatformServices Create(Func<StandInSettings> readSettings) =>
        new(new AndroidStandIn(readSettings), new LoggedNotifications(), new LoggedMediation(), new PortalPageStandIn());
}
