namespace Orvane.Advertising.Adapters;

/// <summary>Has nothing ready, does nothing and never calls back; an adapter overrides what its network offers.</summary>
public abstract class IdleAdsAdapter : IAdsAdapter
{
    public virtual bool IsLoadedBanner => false;

    public virtual bool IsRewardedAvailable() => false;

    public virtual bool IsReadyInterstitial() => false;

    public virtual bool IsReadyRewarded() => false;

    public virtual void Init(Action? callback) { }

    public virtual void ShowRewarded(Action? success, Action? fail) { }

    public virtual void ShowInterstitial(Action? callback) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void LoadBanner(Action? callback) { }

    public virtual void ShowSticky() { }
}
