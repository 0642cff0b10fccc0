using Orvane.Configs;
using Ventrix.Core;

namespace Client.Utils.Helpers;

/// <summary>The game's own build flags; the sync and the promotions go by the framework's.</summary>
public static class DefineHelper
{
    public static bool IsRemoteConnected => false;

    public static bool IsDebug => false;

    public static bool IsWeb => false;

    /// <summary>Chooses between touch and keyboard.</summary>
    public static bool IsMobilePlatform => App.Current.Device is { IsDevelopment: false, IsMobile: true };

    public static bool IsOffline =>
        (App.Current.Device.IsDevelopment && GameSettings.Instance.ForceOffline) || GameSettings.Instance.Store == Store.FimboTry;
}
