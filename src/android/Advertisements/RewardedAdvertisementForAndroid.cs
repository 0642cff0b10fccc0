/*
 * Shows a rewarded advertisement through an Android object and reports through a stored pair of
 * actions. A show replaces both actions and passes this instance as the listener; Hear then picks
 * one by the Java method name.
 */
using Engine.Platform.Services;

namespace Packages.Orvane_Android.Runtime.Advertisements;

public sealed class RewardedAdvertisementForAndroid : IRewardedAdvertisement, IAndroidListener
{
    private const string PathToJniFromLibraryJava = "com.orvane.applovin.interfaceJNI.IRewardJniListener";
    private const string PathToRewardedAdFromLibraryJava = "com.orvane.applovin.Advertisements.RewardedAd";

    private readonly AdvertisementObject _rewardedAdvertisementJavaObject = new(PathToRewardedAdFromLibraryJava);

    string IAndroidListener.InterfaceName => PathToJniFromLibraryJava;

    private Action? OnFail { get; set; }

    private Action? OnRewarded { get; set; }

    public void ShowRewardedAdvertisement(Action? success, Action? fail)
    {
        (OnRewarded, OnFail) = (success, fail);
        // With no Android object no answer would ever come, so the show counts as failed and earns
        // no reward, whereas an interstitial counts as shown.
        if (!_rewardedAdvertisementJavaObject.TryInvoke("showAd", this))
            OnFail?.Invoke();
    }

    public bool IsReadyShow() => _rewardedAdvertisementJavaObject.IsReady;

    public void ClearDelegateAll() => OnRewarded = OnFail = null;

    void IAndroidListener.Hear(string method)
    {
        if (method == "onRewarded")
            OnRewarded?.Invoke();
        else if (method == "onFailedShow")
            OnFail?.Invoke();
    }
}
