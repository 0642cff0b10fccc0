/*
 * Shows an interstitial through an Android object and reports success through one stored action. A
 * show stores the action and passes this instance as the listener; the Java side then answers by
 * method name through Hear.
 */
using Engine.Platform.Services;

namespace Packages.Orvane_Android.Runtime.Advertisements;

public sealed class InterstitialAdvertisementForAndroid : IInterstitialAdvertisement, IAndroidListener
{
    private const string PathToJniFromLibraryJava = "com.orvane.applovin.interfaceJNI.IInterstitialJniListener";
    private const string PathToInterstitialAdFromLibraryJava = "com.orvane.applovin.Advertisements.InterstitialAd";

    private readonly AdvertisementObject _interstitialAdvertisementJavaObject = new(PathToInterstitialAdFromLibraryJava);

    string IAndroidListener.InterfaceName => PathToJniFromLibraryJava;

    private Action? OnSuccessfulShow { get; set; }

    /// <summary>Without its Android object the interstitial counts as shown, so that the game goes on.</summary>
    public void ShowInterstitialAdvertisement(Action? success)
    {
        // Stored before the call, because the answer may come on another thread before TryInvoke
        // returns.
        OnSuccessfulShow = success;
        if (!_interstitialAdvertisementJavaObject.TryInvoke("showAd", this))
            OnSuccessfulShow?.Invoke();
    }

    public bool IsReadyShow() => _interstitialAdvertisementJavaObject.IsReady;

    /// <summary>
    /// An answer that comes after this finds null and does nothing.
    /// </summary>
    public void ClearDelegateAll() => OnSuccessfulShow = null;

    void IAndroidListener.Hear(string method)
    {
        if (method == "onSuccessfulShow")
            OnSuccessfulShow?.Invoke();
    }
}
