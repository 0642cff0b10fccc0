namespace Orvane.Advertising;

/// <summary>One advertising network or storefront. Callbacks run on the main thread; absent ones are skipped.</summary>
public interface IAdsAdapter
{
    bool IsLoadedBanner { get; }

    bool IsRewardedAvailable();

    bool IsReadyInterstitial();

    bool IsReadyRewarded();

    /// <param name="callback">Runs once the adapter is ready, which may be never.</param>
    void Init(Action? callback);

    void ShowRewarded(Action? success, Action? fail);

    /// <param name="callback">Runs once the interstitial has ended, however it did.</param>
    void ShowInterstitial(Action? callback);

    void ShowBanner();

    void HideBanner();

    void LoadBanner(Action? callback);

    /// <summary>Asks for the permanent banner.</summary>
    void ShowSticky();
}
