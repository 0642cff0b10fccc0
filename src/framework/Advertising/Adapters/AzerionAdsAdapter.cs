namespace Orvane.Advertising.Adapters;

/// <summary>A placeholder: it claims an interstitial and never ends it, so a build for this storefront needs a real adapter.</summary>
public sealed class AzerionAdsAdapter : IdleAdsAdapter
{
    public event Action? SuccessRewardedCallback;

#pragma warning disable CS0067 // Only the storefront's own SDK would raise it.
    public event Action? SuccessInterstitialCallback;
#pragma warning restore CS0067

    public override bool IsRewardedAvailable() => true;

    public override bool IsReadyInterstitial() => true;

    public void RewardCallback()
    {
        SuccessRewardedCallback?.Invoke();
        SuccessRewardedCallback = null;
    }
}
