using Dal.Api;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.UI;
using Orvane.Utils;
using Ventrix.News;

namespace Orvane.Sync.News;

/// <summary>Chooses which of the maker's other games to advertise, and pays the reward for installing it.</summary>
public sealed partial class CrossPromoStorage
{
    private readonly CrossPromoSaves _saves = new();
    private readonly PackageSeeker _seeker = new();
    private bool _isReward;
    private short? _chosenNewsId;

    /// <summary>The news ids of the lists stored before this run's, whose pictures may no longer be needed.</summary>
    private List<short> _listedBefore = [];

    /// <summary>Raised when a reward has been granted.</summary>
    public event Action? PromoUpdated;

    public NewsInfo? CurrentPromo { get; private set; }

    /// <summary>The news window's picture; null when it never arrived.</summary>
    public Texture? PromoTexture { get; private set; }

    /// <summary>The lobby button's icon; null when it never arrived.</summary>
    public Texture? ButtonTexture { get; private set; }

    /// <summary>An item has been chosen and its pictures are in place.</summary>
    public bool Ready { get; private set; }

    /// <summary>The chosen item still pays its reward.</summary>
    public bool IsReward => _isReward && Ready;

    public bool SeekIsActive => _saves.SeekingId.Value > 0;

    private static TickerController Ticker => ExternalHelper.EntryPoint.Ticker;

    public void PromoUpdateReset() => PromoUpdated = null;

    /// <summary>A list of promotions is stored for <see cref="LoadLastNews"/> to choose from.</summary>
    public bool HasStored => _saves.LastPromos.HasKey;

    public void LoadLastNews()
    {
        if (_saves.LastPromos.Value.Entries() is [_, ..] news)
            Ticker.StartRoutine(Init(news));
    }

    /// <summary>A run that owes the player a reward from the run before pays it and chooses no item.</summary>
    public IEnumerator Init(List<NewsBaseInfo> news)
    {
        _seeker.SeekLoadScenes();
        PromoUpdateReset();
        _listedBefore = [.. _listedBefore.Union(_saves.LastPromos.Value.Entries().Select(item => item.NewsId))];
        _saves.LastPromos.Value = news = ReceivedRecords.Bounded(news);
        if (TryResumePendingReward())
            yield break;

        if (TryGetNextPromo() is var (next, isReward))
            yield return UpdateNews(next.NewsId, isReward);
        else
            Log.Info("[CrossPromoStorage::Init] Promo is empty");
    }

    private static bool IsInstalled(int gameId) => PackageChecker.IsPackageInstalled(gameId, false);

    private static IEnumerator UpdatePicture(
        string name, int id, string link, PictureFit fit, PersistentTexture2DDictionary<int> pictures, PersistentStringDictionary<int> links)
    {
        if (link == links[id])
            yield break;

        Log.Info($"[CrossPromoStorage::Init] {name} link is not valid");
        yield return WebLink.DownloadPicture(link, fit, picture => (pictures[id], links[id]) = (picture, link));
    }

    /// <summary>The best item that can still pay a reward; failing that, the best of all without one.</summary>
    private (NewsBaseInfo Item, bool IsReward)? TryGetNextPromo()
    {
        var byPriority = _saves.LastPromos.Value.OrderBy(item => item.Priority).ToList();
        foreach (var item in byPriority.FindAll(item => !_saves.ReceivedPromoIds.Value.Contains(item.NewsId)))
        {
            if (!IsInstalled(item.GameId))
                return (item, true);

            _saves.AddReceivedIds(item.NewsId);
        }

        return byPriority is [var best, ..] ? (best, false) : null;
    }

    /// <summary>Asks for the chosen item again, in the language now set. Until it arrives, the item shown stays as it is.</summary>
    public void Refresh()
    {
        if (Ready && _chosenNewsId is { } newsId)
            Ticker.StartRoutine(Refreshing(newsId));
    }

    /// <summary>
    /// An item is fetched once for each language. One stored in another language is shown at once and asked for again beside.
    /// </summary>
    private IEnumerator UpdateNews(short newsId, bool isReward, Action? completed = null)
    {
        var (item, isAnswered) = (StoredItem(newsId), true);
        if (item is null)
        {
            isAnswered = false;
            yield return Fetching(newsId, fetched => (item, isAnswered) = (fetched, true));
        }

        if (!isAnswered)
            yield break;

        if (item is null)
            Log.Info("[CrossPromoStorage::Init] CurrentPromo is empty");
        else if (string.IsNullOrEmpty(item.PictureLink))
            Log.Info("[CrossPromoStorage::Init] Picture link is empty");
        else if (string.IsNullOrEmpty(item.ButtonPictureLink))
            Log.Info("[CrossPromoStorage::Init] Button picture link is empty");
        else
        {
            yield return UpdatePictures(item);
            Choose(newsId, item, isReward);
            completed?.Invoke();
            if (Dal.Settings.HasWebHost && item.Lang != Dal.Settings.MyLanguage)
                Ticker.StartRoutine(Refreshing(newsId));
        }
    }

    /// <summary>
    /// The stored item, asked for again while it is stored in another language than the one set, as the player may pick another
    /// while it is on its way. One stored in another language stands in when the backend cannot be had. Calls back with nothing
    /// when the backend had no item, and not at all when the call failed with none stored.
    /// </summary>
    private IEnumerator Fetching(short newsId, Action<NewsInfo?> fetched)
    {
        var item = StoredItem(newsId);

        // The fallback also runs when no configuration has named a host, and then only stored items can be had.
        while (Dal.Settings.HasWebHost && (item is null || item.Lang != Dal.Settings.MyLanguage))
        {
            var language = Dal.Settings.MyLanguage;
            var call = NewsApi.GetNews(newsId);
            yield return call.WaitUntilComplete();
            if (call.Result is not { Value: { } answer })
            {
                if (item is null && call.Result is null)
                    yield break;
                break;
            }

            // The language it was asked in, whatever the server says, is what decides whether it is asked for again.
            answer.Lang = language;
            _saves.LastPromo[newsId] = item = answer.Bounded();
        }

        fetched(item);
    }

    /// <summary>The chosen item's reward stays as it is: it may have been paid while its words were on their way.</summary>
    private IEnumerator Refreshing(short newsId)
    {
        NewsInfo? item = null;
        yield return Fetching(newsId, fetched => item = fetched);
        if (item is not { PictureLink.Length: > 0, ButtonPictureLink.Length: > 0 } || _chosenNewsId != newsId)
            yield break;

        yield return UpdatePictures(item);
        if (_chosenNewsId != newsId)
            yield break;

        Show(item);
        PromoUpdated?.Invoke();
    }

    private IEnumerator UpdatePictures(NewsInfo item)
    {
        yield return UpdatePicture(
            "Picture", item.Id, item.PictureLink!, PictureFit.NewsPicture, _saves.PromoPicture, _saves.PromoPictureLink);
        yield return UpdatePicture(
            "Button picture", item.Id, item.ButtonPictureLink!, PictureFit.NewsButtonIcon, _saves.ButtonPicture, _saves.ButtonPictureLink);
    }

    private NewsInfo? StoredItem(int newsId) => _saves.LastPromo.TryGetValue(newsId, out var item) ? item : null;

    /// <summary>
    /// An item whose reward cannot be paid is shown without one, so that opening it stores nothing; so is one without a web link to
    /// open, such as one whose link was too long to keep, which would pay for opening nothing.
    /// </summary>
    private static bool PaysNothing(NewsInfo item)
    {
        if (item.RewardInfo is not [{ } reward, ..])
            return false;

        if (!Rewarder.IsSupported(reward))
            Log.Error($"[CrossPromoStorage::Init] Reward type '{reward.Type}' of news {item.Id} is not supported, so it pays nothing");
        else if (!WebLink.IsValid(LinkOf(item)))
            Log.Error($"[CrossPromoStorage::Init] News {item.Id} has no web link to open, so it pays nothing");
        else
            return false;

        return true;
    }

    private void Choose(short newsId, NewsInfo item, bool isReward)
    {
        _isReward = isReward && !PaysNothing(item);
        _chosenNewsId = newsId;
        Show(item);
        Ready = true;
        var listed = _listedBefore.Concat(_saves.LastPromos.Value.Entries().Select(entry => entry.NewsId)).Distinct();
        _saves.DropPicturesBut(item.Id, listed.SelectMany(listedId => new int[] { listedId, StoredItem(listedId)?.Id ?? listedId }));
    }

    private void Show(NewsInfo item)
    {
        PromoTexture = _saves.PromoPicture[item.Id];
        ButtonTexture = _saves.ButtonPicture[item.Id];
        CurrentPromo = item;
    }
}
