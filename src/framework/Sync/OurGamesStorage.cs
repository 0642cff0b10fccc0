using Dal.Api;
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.Utils;
using Ventrix.Core;
using Ventrix.News;

namespace Orvane.Sync;

/// <summary>The maker's other games with their icons, cached on the device so that only new and changed ones are fetched.</summary>
public sealed class OurGamesStorage
{
    private static readonly IPersistentDataHandler Handler = new PrefsHandler();

    private readonly PersistentObject<Dictionary<int, GameInfo>> _lastGames = new("last_games", Handler, []);
    private readonly PersistentObject<List<GameBaseInfo>> _lastGamesIds = new("last_games_ids", Handler, []);
    private Dictionary<int, GameInfo> _games = [];
    private Dictionary<int, Texture> _icons = [];

    public static bool IsSupported => GameSettings.Instance is { IsTest: true } or { Store: Store.GooglePlay or Store.IOS };

    /// <summary>The list and its icons are complete.</summary>
    public bool Ready { get; private set; }

    /// <summary>By game id: the cached games first, then the fetched ones.</summary>
    public IReadOnlyDictionary<int, GameInfo> Infos => _games;

    /// <summary>Lacks a game whose icon could not be had.</summary>
    public IReadOnlyDictionary<int, Texture> Icons => _icons;

    public string? PresetName { get; }

    public static IEnumerator InitGp()
    {
        yield break;
    }

    /// <summary>A list is stored for <see cref="LoadLastGames"/> to show.</summary>
    public bool HasStored => _lastGamesIds.HasKey;

    public void LoadLastGames()
    {
        if (HasStored)
            ExternalHelper.EntryPoint.Ticker.StartRoutine(Init(_lastGamesIds.Value.Entries()));
    }

    /// <summary>
    /// When another starts while this one is waiting, the later one wins and this one ends without a trace. Games that were not asked
    /// for are not kept.
    /// </summary>
    public IEnumerator Init(List<GameBaseInfo>? list)
    {
        list = ReceivedRecords.Bounded(list ?? []);
        var games = _games = [];
        var icons = _icons = [];
        var outdated = TakeFromCache(list);

        // The fallback also runs when no configuration has named a host, and then the cached games are all there is.
        if (outdated.Count > 0 && Dal.Settings.HasWebHost)
        {
            var call = GameApi.GetGamesInfo(outdated);
            yield return call.WaitUntilComplete();
            if (call.Result is not { } answer)
                yield break;

            var asked = outdated.ToHashSet();
            var received = answer.Items?.OfType<GameInfo>().Where(game => asked.Contains(game.Game)).Select(game => game.Bounded());
            foreach (var game in received ?? [])
            {
                if (games == _games && games.TryAdd(game.Game, game))
                    yield return DownloadIcon(game, icons);
            }

            if (games != _games)
                yield break;

            _lastGames.Value = games;
            _lastGamesIds.Value = list;
        }

        Ready = true;
    }

    /// <summary>What the server sent in place of a picture is kept when the download fails, unless it is too large to keep.</summary>
    private static IEnumerator DownloadIcon(GameInfo game, Dictionary<int, Texture> icons)
    {
        if (game.PictureData is { } sent && !TextureHelper.IsWithinSize(sent))
        {
            Log.Warning($"[OurGamesStorage::DownloadIcon] Game {game.Game} came with {sent.Length} characters of picture data, dropped.");
            game.PictureData = null;
        }

        return WebLink.DownloadPicture(game.PictureLink, icon =>
        {
            icons[game.Game] = icon;
            game.PictureData = TextureHelper.ConvertTextureToString(icon);
        });
    }

    /// <summary>After a failed download the cached text is whatever the server sent, which need not be a picture.</summary>
    private static Texture? ReadIcon(GameInfo cached)
    {
        try
        {
            return string.IsNullOrEmpty(cached.PictureData) ? null : TextureHelper.ConvertStringToTexture(cached.PictureData);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <returns>The ids of the games that are not cached, or have changed since.</returns>
    private List<short> TakeFromCache(List<GameBaseInfo> list)
    {
        var outdated = new List<short>();
        foreach (var listed in list.DistinctBy(entry => entry.Game))
        {
            if (_lastGames.Value.GetValueOrDefault(listed.Game) is not { } cached || listed.LastUpdate > cached.LastUpdate)
            {
                outdated.Add(listed.Game);
                continue;
            }

            _games.Add(listed.Game, cached);
            if (ReadIcon(cached) is { } icon)
                _icons.Add(listed.Game, icon);
        }

        return outdated;
    }
}
