/*
 * Forwards banner calls by name to an Android object; while that object is missing, a call only
 * tries to make it again.
 */
namespace Packages.Orvane_Android.Runtime.Advertisements;

public sealed class BannerAdvertisementForAndroid : IBannerAdvertisement
{
    private readonly AdvertisementObject _bannerAdvertisementJavaObject = new("com.orvane.applovin.Advertisements.BannerAd");

    public void ShowBannerHorizontal() => _bannerAdvertisementJavaObject.TryInvoke("showBannerHorizontal");

    public void HideBannerAdvertisement() => _bannerAdvertisementJavaObject.TryInvoke("hideAd");
}
