using Client.Orvane.Localization;
using Client.Utils.References;
using Orvane;
using Orvane.Sync;
using Orvane.Utils;

namespace Client.Orvane;

/// <summary>The services that last the whole run and that the game shares with the framework.</summary>
public static class EntryPoint
{
    public static ConfigStorage Config => App.Shared<Services>().Config;

    public static SyncDataStorage SyncData => App.Shared<Services>().SyncData;

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static TickerController? Ticker
    {
        get => App.Shared<Services>().Ticker;
        set => App.Shared<Services>().Ticker = value;
    }

    /// <summary>Introduces the game to the framework. Comes before every start-up step.</summary>
    public static void Init()
    {
        Ticker = App.Current.Stage.FindAll<TickerController>().FirstOrDefault();
        Ticker?.Owner.KeepAcrossScenes();
        ExternalHelper.Register(new OrvaneMessager(), new OrvaneRewarder(), new OrvaneEntryPoint(), IsLobby, Translate);
    }

    private static bool IsLobby(string sceneName) => sceneName == SceneReferences.Instance.Lobby.Name;

    private static string? Translate(string key) =>
        LocalizationController.KeysValues.ContainsKey(key) ? LocalizationController.Get(key) : null;

    private sealed class Services
    {
        public ConfigStorage Config { get; } = new();

        public SyncDataStorage SyncData { get; } = new();

        public TickerController? Ticker { get; set; }
    }
}
