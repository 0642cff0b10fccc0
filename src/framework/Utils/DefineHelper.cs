using Orvane.Configs;
using Ventrix.Core;

namespace Orvane.Utils;

/// <summary>The build's flags. They describe the phone build, whose services the desktop stands in for.</summary>
public static class DefineHelper
{
    public enum EnvironmentType
    {
        Auto = 1,
        Mobile = 2,
        Desktop = 3,
    }

    public static EnvironmentOs CurrentOs => EnvironmentOs.Android;

    public static bool IsEditor => App.Current.Device.IsDevelopment;

    public static bool IsAndroid => true;

    public static bool IsIOS => false;

    public static bool IsWebGL => false;

    public static bool IsDebug => false;

    public static bool IsRemoteConnected => false;

    /// <summary>As it was when first read.</summary>
    public static bool IsMobilePlatform => App.Shared<Cache>().IsMobilePlatform;

    /// <summary>On these storefronts the sync stays off the network and no promotion shows.</summary>
    public static bool IsOffline =>
        GameSettings.Instance.Store is Store.FimboTry or Store.Catappult or Store.Azerion or Store.GamePush or Store.Oppo;

    private sealed class Cache
    {
        public bool IsMobilePlatform { get; } = App.Current.Device.IsMobile;
    }
}
