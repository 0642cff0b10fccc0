using Dal.Api;
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Routines;
using Orvane.Sync.News;
using Orvane.Utils;
using Ventrix.Core;

namespace Orvane.Sync;

/// <summary>Fetches in the background what the maker's backend has for this game, or falls back on what earlier runs stored.</summary>
public sealed class SyncDataStorage
{
    private const float TimeoutSeconds = 3;

    private readonly PersistentBool _isFirstEnter = new("sync_first_enter", new PrefsHandler(), true);
    private bool _isLoaded;
    private Routine? _loading;
    private string? _reportedMinVersion;

    public bool NotSupportedVersion { get; private set; }

    public CrossPromoStorage CrossPromo { get; } = new();

    public OurGamesStorage OurGames { get; } = new();

    public MainPromoStorage MainPromo { get; } = new();

    public SettingsStorage Settings { get; } = new();

    public NewsKitLoader NewsKit { get; } = new();

    private static ConfigStorageBase Config => ExternalHelper.EntryPoint.Config;

    private static TickerController Ticker => ExternalHelper.EntryPoint.Ticker;

    /// <summary>
    /// Starts the sync. While nothing is stored to fall back on, it waits as long as the backend takes; once anything is, the stored
    /// games and promotions are shown when the sync has not finished in time. A sync that stored some of them before the game was
    /// closed has not completed, so the stores are asked as well as the first-run flag.
    /// </summary>
    public void Load()
    {
        if (GameSettings.Instance.Store == Store.GamePush)
            return;

        if (DefineHelper.IsOffline)
        {
            _isLoaded = true;
            return;
        }

        _loading = Ticker.StartRoutine(Loading());
        if (!_isFirstEnter.Value || OurGames.HasStored || CrossPromo.HasStored)
            Ticker.StartRoutine(CheckingLoadTimeout());
    }

    /// <summary>
    /// The games' details and the promotion come in the player's language: after a change of language they are asked for again.
    /// What is shown stays until they arrive, and anything still on its way from the sync is asked for in the new language.
    /// </summary>
    public void ChangeLanguage()
    {
        OurGames.Refresh();
        CrossPromo.Refresh();
    }

    /// <summary>Tells whether the application is too old, and if so asks the player to update. 1.2 is older than 1.2.0.</summary>
    public bool IsBlockVersion()
    {
        if (MinimumVersion() is not { } minimum || Version.Parse(GameSettings.GameVersion) >= minimum)
            return false;

        _isLoaded = NotSupportedVersion = true;
        ExternalHelper.Messager.ShowUpdateGameMessage();
        return true;
    }

    /// <summary>
    /// Two to four dot-separated whole numbers. Anything else in the configuration stands for no minimum, said once, since
    /// shutting out the backend for the run over a typing error would cost the player the news and the portal's reward.
    /// </summary>
    private Version? MinimumVersion()
    {
        var text = Config.BaseData.MinVersion;
        if (Version.TryParse(text, out var minimum))
            return minimum;

        if (_reportedMinVersion != (text ?? ""))
        {
            _reportedMinVersion = text ?? "";
            Log.Error($"[SyncDataStorage::IsBlockVersion] MinVersion '{text}' is no version, so no minimum applies");
        }

        return null;
    }

    private IEnumerator CheckingLoadTimeout()
    {
        yield return Yielders.WaitForSeconds(TimeoutSeconds);
        if (_isLoaded)
            yield break;

        _loading?.Stop();
        CrossPromo.LoadLastNews();
        OurGames.LoadLastGames();
    }

    private IEnumerator Loading()
    {
        while (!Config.Ready)
            yield return null;

        if (IsBlockVersion())
            yield break;

        Dal.Settings.DeviceId = DeviceHelper.GetDeviceId();
        Dal.Settings.WebHost = Config.GetAspHost();
        yield return NewsKit.LoadingNewsKit();
        if (!NewsKit.IsLoaded)
            yield break;

        var call = GameApi.GetGameBaseInfo();
        yield return call.WaitUntilComplete();
        if (call.Result is not { } baseInfo)
            yield break;

        yield return Distribute(baseInfo);
        _isLoaded = true;
        _isFirstEnter.Value = false;
    }

    private IEnumerator Distribute(GameInfoResponse baseInfo)
    {
        if (baseInfo.Settings is { } settings)
        {
            Settings.Init(settings);
            MainPromo.Init(settings);
        }

        if (baseInfo.OurGames.Entries() is [_, ..] games)
            Ticker.StartRoutine(OurGames.Init(games));
        else
            Log.Error("[SyncDataStorage::Loading] no ourGames");

        if (baseInfo.News.Entries() is [_, ..] news)
            yield return CrossPromo.Init(news);
        else
            Log.Error("[SyncDataStorage::Loading] no news");
    }
}
