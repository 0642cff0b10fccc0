/*
 * Runs callbacks before the call returns: Init, interstitials and banner loads report completion,
 * while a rewarded request takes the fail path, so no reward is granted without an advertisement.
 */
namespace Orvane.Advertising.Adapters;

/// <summary>Shows nothing and answers every request at once.</summary>
public sealed class DisabledAdsAdapter : IdleAdsAdapter
{
    public override void Init(Action? callback) => callback?.Invoke();

    public override void ShowRewarded(Action? success, Action? fail) => fail?.Invoke();

    public override void ShowInterstitial(Action? callback) => callback?.Invoke();

    public override void LoadBanner(Action? callback) => callback?.Invoke();

    public override void ShowSticky() => Log.Error("[TestAdsAdapter::ShowSticky] Show");
}
