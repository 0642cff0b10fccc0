namespace Packages.Orvane_Android.Runtime.Advertisements;

public interface IRewardedAdvertisement
{
    /// <summary>One of the actions runs, on any thread, and only if no later show has replaced them.</summary>
    void ShowRewardedAdvertisement(Action? success, Action? fail);

    bool IsReadyShow();
}
