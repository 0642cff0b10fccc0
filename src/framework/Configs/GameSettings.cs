using Orvane.DesignPatterns.Attributes;
using Orvane.DesignPatterns.Singletons;
using Orvane.Utils;
using Ventrix.Core;

namespace Orvane.Configs;

/// <summary>What makes one build differ from another.</summary>
[Asset("Assets/Orvane/Resources", ResourceName, ".asset")]
public sealed class GameSettings : SingletonAsset<GameSettings>
{
    public const string ResourceName = "GameSettings";

    /// <summary>Five times the largest picture that the maker's server has sent: one is kept decoded and stored in the save.</summary>
    public const int DefaultLargestPictureBytes = 256 * 1024;

    /// <summary>Twice the pixels of the widest banner, 800 by 320.</summary>
    public const int DefaultLargestPicturePixels = 1024 * 512;

    private string? _bundleCode;
    private string? _buildTime;

    public static string GameVersion => App.Current.Device.AppVersion;

    public Store Store { get; init; } = Store.GooglePlay;

    public bool IsTest { get; init; }

    /// <summary>Which of the configuration's backend hosts is used, 1 to 4.</summary>
    public byte AspHost { get; init; } = 1;

    public Addresses Addresses { get; init; } = new();

    /// <summary>A picture from the server, or one stored, that is larger than this file size is refused undecoded.</summary>
    public int LargestPictureBytes { get; init; } = DefaultLargestPictureBytes;

    /// <summary>A picture whose width times height is larger than this is refused undecoded.</summary>
    public int LargestPicturePixels { get; init; } = DefaultLargestPicturePixels;

    /// <summary>A secret: it is never logged.</summary>
    public string AdMediationKey { get; init; } = "";

    // The rest of the switches count in the development environment only.
    public bool SkipNewsInEditor { get; init; }

    public bool SkipInterAdInEditor { get; init; }

    public bool ForceNoRewardInEditor { get; init; }

    public bool ForceOffline { get; init; }

    public bool MakeItBannedVersion { get; init; }

    public DefineHelper.EnvironmentType EditorEnvironment { get; init; } = DefineHelper.EnvironmentType.Auto;

    public string DeviceIdInEditor { get; init; } = "";

    public bool NoOpenLinkInEditor { get; init; }

    public bool ForceMobileInput { get; init; }

    public void SetBundleCode(string? code) => _bundleCode = code;

    public void SetBuildTime(string? time) => _buildTime = time;

    public string GetBundleCode() => string.IsNullOrEmpty(_bundleCode) ? "0" : _bundleCode;

    public string GetBuildTime() => string.IsNullOrEmpty(_buildTime) ? "-" : _buildTime;

    public string GetFullVersionName() => $"{GameVersion}#{GetBundleCode()}#h:{AspHost}";
}
