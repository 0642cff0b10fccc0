/*
 * Lets callers show and hide a banner without learning whether the call reached the platform.
 */
namespace Packages.Orvane_Android.Runtime.Advertisements;

public interface IBannerAdvertisement
{
    void ShowBannerHorizontal();

    void HideBannerAdvertisement();
}
