/*
 * Carries an install reward from the opened link to its payment. OpenLink calls PromiseReward,
 * which pays at once, after a timer, or when the PackageSeeker finds the game. An id left in
 * SeekingId by an earlier run is taken up by TryResumePendingReward, which leaves the payment to a
 * routine that waits for the lobby. These paths meet in Rewarding, which pays for CurrentPromo and
 * lets ChooseNext bring in the following item.
 */
using Orvane.DesignPatterns.Routines;
using Orvane.Utils;
using Ventrix.News;

namespace Orvane.Sync.News;

public sealed partial class CrossPromoStorage
{
    /// <summary>A game whose installation cannot be looked up pays this long after its link was opened.</summary>
    private const float UncheckedRewardSeconds = 3;

    private Routine? _uncheckedReward;

    /// <summary>
    /// Covers both the seek and the timer, so a second press during either opens the link without
    /// promising the reward again.
    /// </summary>
    private bool IsRewardUnderWay => _seeker.IsSeek || _uncheckedReward is { IsRunning: true };

    public void OpenLink()
    {
        if (CurrentPromo is not { } item)
            return;

        if (_isReward && !IsRewardUnderWay)
            PromiseReward(item);
        WebLink.Open(LinkOf(item));
    }

    /// <summary>
    /// For AppMetric links, {0} is replaced by this game's ShortName; a null link stays null.
    /// </summary>
    private static string? LinkOf(NewsInfo item) => item.LinkType == LinkType.AppMetric
        ? item.ButtonLink?.Replace("{0}", ExternalHelper.EntryPoint.SyncData.Settings.Values.ShortName, StringComparison.Ordinal)
        : item.ButtonLink;

    private void PromiseReward(NewsInfo item)
    {
        if (!PackageChecker.IsSupportPackage(item.GameId))
        {
            _uncheckedReward = Ticker.WaitForSeconds(UncheckedRewardSeconds, Rewarding);
        }
        else if (IsInstalled(item.GameId))
        {
            Rewarding();
        }
        else
        {
            _saves.SeekingId.Value = item.Id;
            _seeker.StartSeek(item.GameId, Rewarding);
        }
    }

    /// <summary>The pending id stays stored until the reward is paid, so that closing the game before the lobby loses nothing.</summary>
    private bool TryResumePendingReward()
    {
        if (!SeekIsActive)
            return false;

        if (StoredItem(_saves.SeekingId.Value) is { } item && IsInstalled(item.GameId) && !PaysNothing(item))
        {
            Ticker.StartRoutine(RewardingInLobby(item));
            return true;
        }

        // The game is not installed, or the item is gone or pays nothing: the claim is given up
        // and Init goes on to choose an item.
        _saves.SeekingId.Value = 0;
        return false;
    }

    private IEnumerator RewardingInLobby(NewsInfo item)
    {
        yield return null;
        yield return Wait.EndOfFrame;
        while (!ExternalHelper.IsSeekScene(App.Current.Stage.Active.Name))
        {
            TestBuildLog.Info($"[CrossPromoStorage] no seek scene {App.Current.Stage.Active.Name}");
            yield return Wait.EndOfFrame;
        }

        TestBuildLog.Info($"[CrossPromoStorage] Seek valid scene");
        yield return null;
        if (SeekIsActive)
        {
            // Rewarding pays for CurrentPromo, so the resumed item must be set first.
            CurrentPromo = item;
            Rewarding();
        }
    }

    private void Rewarding()
    {
        var item = CurrentPromo!;
        TestBuildLog.Info($"[CrossPromoStorage::Rewarding] Start");
        // The saves are updated and listeners told before TakeReward, so by then the pending id is
        // gone and the button no longer shows a reward.
        _saves.AddReceivedIds(item.Id);
        _isReward = false;
        _saves.SeekingId.Value = 0;
        PromoUpdated?.Invoke();

        if (item.RewardInfo is [{ } reward, ..])
        {
            ExternalHelper.Rewarder.TakeReward(reward);
            ExternalHelper.Messager.ShowBonusInstallMessage(item, ChooseNext);
        }
    }

    private void ChooseNext()
    {
        // With no promotions listed nothing changes; otherwise listeners are told only after
        // UpdateNews has chosen the item.
        if (TryGetNextPromo() is var (next, isReward))
            Ticker.StartRoutine(UpdateNews(next.NewsId, isReward, () => PromoUpdated?.Invoke()));
    }
}
