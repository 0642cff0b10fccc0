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

    /// <summary>The language that the cached details were asked in; a cache in another is asked for again.</summary>
    private readonly PersistentEnum<Language> _lastGamesLanguage = new("last_games_lang", Handler, default);

    private Dictionary<int, GameInfo> _games = [];
    private Dictionary<int, Texture> _icons = [];
    private List<GameBaseInfo>? _list;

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

    /// <summary>Asks for the games' details again, in the language now set. Until they arrive, those shown stay as they are.</summary>
    public void Refresh()
    {
        if (_list is { } list)
            ExternalHelper.EntryPoint.Ticker.StartRoutine(Init(list));
    }

    /// <summary>
    /// When another starts while this one is waiting, the later one wins and this one ends without a trace. Games that were not asked
    /// for are not kept. Games cached in another language are shown as they are until their details arrive in this one.
    /// </summary>
    public IEnumerator Init(List<GameBaseInfo>? list)
    {
        list = _list = ReceivedRecords.Bounded(list ?? []);
        var games = _games = [];
        var icons = _icons = [];
        var language = Dal.Settings.MyLanguage;
        var outdated = TakeFromCache(list, language);
        if (games.Count == list.Count)
            Ready = true;

        // The fallback also runs when no configuration has named a host, and then the cached games are all there is.
        if (outdated.Count > 0 && Dal.Settings.HasWebHost)
        {
            var call = GameApi.GetGamesInfo(outdated);
            yield return call.WaitUntilComplete();
            if (call.Result is not { } answer)
                yield break;

            var asked = outdated.ToHashSet();
            var received = answer.Items?.OfType<GameInfo>().Where(game => asked.Remove(game.Game)).Select(game => game.Bounded());
            foreach (var game in received ?? [])
            {
                if (games != _games)
                    yield break;

                var cached = games.GetValueOrDefault(game.Game);
                games[game.Game] = game;
                yield return DownloadIcon(game, cached, icons);
            }

            if (games != _games)
                yield break;

            _lastGames.Value = games;
            _lastGamesIds.Value = list;
            _lastGamesLanguage.Value = language;
        }

        Ready = true;
    }

    /// <summary>
    /// A game asked for again only for its language keeps the icon it has. What the server sent in place of a picture is kept when
    /// the download fails, unless it is too large to keep.
    /// </summary>
    private static IEnumerator DownloadIcon(GameInfo game, GameInfo? cached, Dictionary<int, Texture> icons)
    {
        if (cached is { PictureData.Length: > 0 } && cached.PictureLink == game.PictureLink && game.LastUpdate <= cached.LastUpdate)
        {
            game.PictureData = cached.PictureData;
            yield break;
        }

        if (game.PictureData is { } sent && !TextureHelper.IsWithinSize(sent))
        {
            Log.Warning($"[OurGamesStorage::DownloadIcon] Game {game.Game} came with {sent.Length} characters of picture data, dropped.");
            game.PictureData = null;
        }

        yield return WebLink.DownloadPicture(game.PictureLink, PictureFit.GameIcon, icon =>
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

    /// <returns>The ids of the games that are not cached, have changed since, or were cached in another language.</returns>
    private List<short> TakeFromCache(List<GameBaseInfo> list, Language language)
    {
        var isInLanguage = _lastGamesLanguage.Value == language;
        var outdated = new List<short>();
        foreach (var listed in list)
        {
            if (_lastGames.Value.GetValueOrDefault(listed.Game) is not { } cached || listed.LastUpdate > cached.LastUpdate)
            {
                outdated.Add(listed.Game);
                continue;
            }

            _games.Add(listed.Game, cached);
            if (ReadIcon(cached) is { } icon)
                _icons.Add(listed.Game, icon);
            if (!isInLanguage)
                outdated.Add(listed.Game);
        }

        return outdated;
    }
}
