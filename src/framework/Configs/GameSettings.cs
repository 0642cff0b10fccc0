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

    private string? _bundleCode;
    private string? _buildTime;

    public static string GameVersion => App.Current.Device.AppVersion;

    public Store Store { get; init; } = Store.GooglePlay;

    public bool IsTest { get; init; }

    /// <summary>Which of the configuration's backend hosts is used, 1 to 4.</summary>
    public byte AspHost { get; init; } = 1;

    public Addresses Addresses { get; init; } = new();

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
