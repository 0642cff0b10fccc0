/*
 * Builds the Android banner, rewarded and interstitial advertisements in the constructor and hands
 * them out as interfaces. Each asks for its Java object while being constructed, so the Android
 * service must be available by then.
 */
using System.Diagnostics.CodeAnalysis;

namespace Packages.Orvane_Android.Runtime.Advertisements;

/// <summary>The plug-in's three kinds of advertisement.</summary>
public sealed class OrvaneApplovinAds
{
    public OrvaneApplovinAds() => SetSettingsForAndroid();

    public IBannerAdvertisement BannerAd { get; private set; }

    public IRewardedAdvertisement RewardedAd { get; private set; }

    public IInterstitialAdvertisement InterstitialAd { get; private set; }

    /// <summary>
    /// Lets the constructor leave these non-nullable properties to this method without a compiler
    /// warning.
    /// </summary>
    [MemberNotNull(nameof(BannerAd), nameof(RewardedAd), nameof(InterstitialAd))]
    private void SetSettingsForAndroid()
    {
        BannerAd = new BannerAdvertisementForAndroid();
        RewardedAd = new RewardedAdvertisementForAndroid();
        InterstitialAd = new InterstitialAdvertisementForAndroid();
    }
}
