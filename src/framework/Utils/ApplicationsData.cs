using System.Collections.Frozen;

namespace Orvane.Utils;

/// <summary>The maker's Android games.</summary>
public static class ApplicationsData
{
    /// <summary>This game's id on the backend.</summary>
    public const short OwnGameId = 146;

    /// <summary>By backend game id.</summary>
    public static IReadOnlyDictionary<int, string> PackageNames { get; } = new Dictionary<int, string>
    {
        [101] = "com.orvane.pebblewick",
        [104] = "com.orvane.quillhop",
        [108] = "com.orvane.brambleloop",
        [112] = "com.orvane.fizzlefort",
        [115] = "com.orvane.mossgolf",
        [119] = "com.orvane.tinkerferry",
        [123] = "com.orvane.dunewhistle",
        [127] = "com.orvane.plumdrifter",
        [131] = "com.orvane.cogberry",
        [135] = "com.orvane.lanternmoth",
        [139] = "com.orvane.waffleknights",
        [142] = "com.orvane.reefrattle",
        [OwnGameId] = "com.orvane.zumbrarace",
        [151] = "com.orvane.zumbraskies",
        [152] = "com.orvane.orbiloo",
        [153] = "com.orvane.tumblequay",
        [154] = "com.orvane.frostwickpeak",
        [158] = "com.orvane.thistlerail",
    }.ToFrozenDictionary();

    /// <summary>Each game's application id at the advertising network, by package name.</summary>
    public static IReadOnlyDictionary<string, string> AdNetworkIds { get; } =
        PackageNames.ToFrozenDictionary(game => game.Value, game => $"orvane-app-{game.Key}");

    /// <summary>Each game's cloud-services configuration as JSON, by package name.</summary>
    public static IReadOnlyDictionary<string, string> CloudConfigs { get; } =
        PackageNames.ToFrozenDictionary(game => game.Value, game => $$"""{"project":"orvane-{{game.Key}}","package":"{{game.Value}}"}""");
}
