using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Configs;
using Orvane.Utils;
using Ventrix.Core;

namespace Content;

/// <summary>What makes one run differ from another. A settings file names any of these; the rest keep their defaults.</summary>
public sealed record BuildSettings
{
    public Store Store { get; init; } = Store.GooglePlay;

    /// <summary>Shows the sandbox and the frame counters.</summary>
    public bool IsTest { get; init; }

    /// <summary>Which of the configuration's backend hosts is used, 1 to 4.</summary>
    public byte AspHost { get; init; } = 1;

    public string? BundleCode { get; init; }

    public string? BuildTime { get; init; }

    /// <summary>The root of the remote configuration, ending in a slash.</summary>
    public string ServerAddress { get; init; } = new Addresses().ConfigRoot;

    /// <summary>The machine of the backend hosts that the configuration does not name.</summary>
    public string BackendHost { get; init; } = new Addresses().BackendHost;

    /// <summary>What the portal button opens until the backend names another address.</summary>
    public string PortalAddress { get; init; } = new Addresses().Portal;

    /// <summary>Pictures from the server larger than this, as a file, are refused before they are decoded or stored.</summary>
    public int LargestPictureBytes { get; init; } = GameSettings.DefaultLargestPictureBytes;

    /// <summary>Pictures of more pixels than this, width times height, are refused before they are decoded or stored.</summary>
    public int LargestPicturePixels { get; init; } = GameSettings.DefaultLargestPicturePixels;

    /// <summary>A secret: it is never logged.</summary>
    public string AdMediationKey { get; init; } = "";

    /// <summary>The consent service's answer.</summary>
    public bool IsPrivacyOptionsRequired { get; init; }

    /// <summary>The package manager's answer.</summary>
    public IReadOnlyList<string> InstalledPackages { get; init; } = [];

    /// <summary>The development environment: test adapters, gizmos, and the switches below, which only it reads.</summary>
    public bool IsDevelopment { get; init; }

    public bool SkipNewsInEditor { get; init; }

    public bool SkipInterAdInEditor { get; init; }

    public bool ForceNoRewardInEditor { get; init; }

    public bool ForceOffline { get; init; }

    public bool MakeItBannedVersion { get; init; }

    public DefineHelper.EnvironmentType EditorEnvironment { get; init; } = DefineHelper.EnvironmentType.Auto;

    public string DeviceIdInEditor { get; init; } = "";

    public bool NoOpenLinkInEditor { get; init; }

    public bool ForceMobileInput { get; init; }

    /// <exception cref="JsonException">The text is no JSON object, names an unknown setting or holds an unfit value.</exception>
    public static BuildSettings FromJson(string json) =>
        JsonSerializer.Deserialize<BuildSettings>(json, Json.Options) ?? throw new JsonException("The settings must be an object.");

    /// <summary>Leaves the members out, because one of them is a secret.</summary>
    public override string ToString() => $"{nameof(BuildSettings)} for {Store}";

    internal GameSettings ToGameSettings()
    {
        var settings = new GameSettings
        {
            Store = Store,
            IsTest = IsTest,
            AspHost = AspHost,
            Addresses = new Addresses { ConfigRoot = ServerAddress, BackendHost = BackendHost, Portal = PortalAddress },
            LargestPictureBytes = LargestPictureBytes,
            LargestPicturePixels = LargestPicturePixels,
            AdMediationKey = AdMediationKey,
            SkipNewsInEditor = SkipNewsInEditor,
            SkipInterAdInEditor = SkipInterAdInEditor,
            ForceNoRewardInEditor = ForceNoRewardInEditor,
            ForceOffline = ForceOffline,
            MakeItBannedVersion = MakeItBannedVersion,
            EditorEnvironment = EditorEnvironment,
            DeviceIdInEditor = DeviceIdInEditor,
            NoOpenLinkInEditor = NoOpenLinkInEditor,
            ForceMobileInput = ForceMobileInput,
        };
        settings.SetBundleCode(BundleCode);
        settings.SetBuildTime(BuildTime);
        return settings;
    }

    /// <summary>A class of its own, so that a run without a settings file never loads the serialiser.</summary>
    private static class Json
    {
        public static JsonSerializerOptions Options { get; } = new()
        {
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
    }
}
