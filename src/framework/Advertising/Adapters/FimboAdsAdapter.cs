/*
 * Forwards rewarded and interstitial requests to FimboSdk and turns its events into the caller's
 * callbacks; banner calls keep the base class's empty behaviour.
 */
using Plugins.FimboTry;

namespace Orvane.Advertising.Adapters;

/// <summary>The web portal's advertisements. The bridge takes each handler off again with the page's answer.</summary>
public sealed class FimboAdsAdapter : IdleAdsAdapter
{
    public override bool IsRewardedAvailable() => true;

    public override bool IsReadyInterstitial() => true;

    public override bool IsReadyRewarded() => true;

    public override void Init(Action? callback) => callback?.Invoke();

    public override void ShowRewarded(Action? success, Action? fail)
    {
        // Subscribed before ShowReward, so an answer raised during that call is still heard. A
        // state other than Rewarded runs fail.
        FimboSdk.RewardAdShowed += state => (state == RewardState.Rewarded ? success : fail)?.Invoke();
        FimboSdk.ShowReward();
    }

    public override void ShowInterstitial(Action? callback)
    {
        FimboSdk.InterAdShowed += _ => callback?.Invoke();
        FimboSdk.ShowInter();
    }
}
