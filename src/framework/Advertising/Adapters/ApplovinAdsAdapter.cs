/*
 * Shows rewarded and interstitial advertisements through the plug-in object made in Init, and
 * answers the caller at once when none is ready. Actions given to the plug-in are wrapped by
 * WaitMainTread: calling the wrapper only queues the action, and the RunReported routine runs it
 * later on. Before Init the readiness checks give false and the banner calls do nothing.
 */
using System.Collections.Concurrent;
using Packages.Orvane_Android.Runtime.Advertisements;

namespace Orvane.Advertising.Adapters;

/// <summary>The phone storefronts' advertisements. The plug-in reports on any thread; its reports take effect at a frame's end.</summary>
public sealed class ApplovinAdsAdapter : IdleAdsAdapter
{
    private readonly ConcurrentQueue<Action?> _reported = [];
    private OrvaneApplovinAds? _ads;
    private Routine? _handOver;

    public override bool IsLoadedBanner => true;

    public override bool IsRewardedAvailable() => true;

    public override bool IsReadyInterstitial() => _ads?.InterstitialAd.IsReadyShow() ?? false;

    public override bool IsReadyRewarded() => _ads?.RewardedAd.IsReadyShow() ?? false;

    public override void Init(Action? callback)
    {
        _ads = new OrvaneApplovinAds();
        callback?.Invoke();
    }

    public override void ShowRewarded(Action? success, Action? fail)
    {
        // Readiness is false while _ads is null, so passing this check also makes the use of _ads
        // below valid.
        if (IsReadyRewarded())
            _ads!.RewardedAd.ShowRewardedAdvertisement(WaitMainTread(success), WaitMainTread(fail));
        else
            fail?.Invoke();
    }

    public override void ShowInterstitial(Action? callback)
    {
        if (IsReadyInterstitial())
            _ads!.InterstitialAd.ShowInterstitialAdvertisement(WaitMainTread(callback));
        else
            callback?.Invoke();
    }

    public override void ShowBanner() => _ads?.BannerAd.ShowBannerHorizontal();

    public override void HideBanner() => _ads?.BannerAd.HideBannerAdvertisement();

    public override void LoadBanner(Action? callback) => callback?.Invoke();

    /// <summary>Gives a form of the action that any thread may call. Only the main thread can start the routine.</summary>
    private Action WaitMainTread(Action? action)
    {
        // Starts the routine before the wrapper is handed out, so that the queue has a reader by
        // the time a report arrives. One that is still running is reused.
        if (_handOver is not { IsRunning: true })
            _handOver = ExternalHelper.EntryPoint.Ticker.StartRoutine(RunReported());
        return () => _reported.Enqueue(action);
    }

    private IEnumerator RunReported()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Empties the whole queue, so several reports from one frame take effect together, in
            // the order they were queued.
            while (_reported.TryDequeue(out var action))
                Log.Guard(action);
        }
    }
}
