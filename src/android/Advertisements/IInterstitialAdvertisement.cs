namespace Packages.Orvane_Android.Runtime.Advertisements;

public interface IInterstitialAdvertisement
{
    /// <summary>The action runs on any thread, and only if no later show has replaced it.</summary>
    void ShowInterstitialAdvertisement(Action? success);

    bool IsReadyShow();
}
