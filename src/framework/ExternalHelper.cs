using Orvane.Configs;
using Orvane.Startup;
using Orvane.UI;

namespace Orvane;

/// <summary>The framework's way to the game, whose windows, currency and scenes it does not know.</summary>
public static class ExternalHelper
{
    public const int DefaultFimboReward = 100;
    public const string DefaultShortName = "zumbra";
    public const bool IsUseCurrencyCodes = false;

    /// <summary>The configuration server's root, ending in a slash.</summary>
    public static string RootAddress => GameSettings.Instance.Addresses.ConfigRoot;

    public static Messager Messager => Game.Messager;

    public static Rewarder Rewarder => Game.Rewarder;

    public static BaseEntryPoint EntryPoint => Game.EntryPoint;

    private static Registration Game =>
        App.Shared<Slot>().Game ?? throw new InvalidOperationException("No game has registered with the framework.");

    public static void Register(
        Messager messager, Rewarder rewarder, BaseEntryPoint entryPoint, Predicate<string> isLobby, Func<string, string?> translate) =>
        App.Shared<Slot>().Game = new Registration(messager, rewarder, entryPoint, isLobby, translate);

    public static string GetConfigPath() => $"{RootAddress}Config_ZumbraRace_{GameSettings.Instance.Store}.json";

    /// <summary>Whether this is the scene in which install rewards are paid: the lobby.</summary>
    public static bool IsSeekScene(string sceneName) => Game.IsLobby(sceneName);

    /// <summary>The key's text in the player's language, or null when the game has none.</summary>
    public static string? FindTranslation(string key) => Game.Translate(key);

    private sealed record Registration(
        Messager Messager, Rewarder Rewarder, BaseEntryPoint EntryPoint, Predicate<string> IsLobby, Func<string, string?> Translate);

    private sealed class Slot
    {
        public Registration? Game { get; set; }
    }
}
