using Client.Data.User;
using Orvane.Advertising;
using Orvane.Advertising.Adapters;
using Orvane.Configs;
using Orvane.DesignPatterns.Singletons;
using Orvane.Utils;
using Ventrix.Core;

namespace Client.Orvane.Advertising;

/// <summary>The game's one way to an advertisement, through the adapter of the build's storefront.</summary>
public sealed class AdvertisingViewer : Singleton<AdvertisingViewer>
{
    private IAdsAdapter? _adapter;

    public event Action? RewardedAdSuccess;

    public event Action? InterAdShowed;

    public bool IsInited { get; private set; }

    public bool IsViewAdNow { get; private set; }

    /// <summary>Never fails: without a working adapter the game goes on without advertisements.</summary>
    public void Init()
    {
        try
        {
            var adapter = _adapter = ChooseAdapter();
            adapter.Init(() => OnInited(adapter));
        }
        catch (Exception exception)
        {
            Log.Error($"[AdvertisingViewer::Init]: Ошибка при попытке инициализировать сервис: {exception.Message}");
        }
    }

    /// <summary>Plays also for a player who has bought advertisements off. With none ready it fails at once.</summary>
    public void ShowReward(Action? success = null, Action? fail = null)
    {
        ReportPotentialAdShown();
        if (_adapter?.IsReadyRewarded() != true)
        {
            Log.Info("[AdvertisingViewer::ShowWithoutRules] no ready ad adapter reward");
            fail?.Invoke();
            return;
        }

        Log.Info("[AdvertisingViewer::ShowReward] start...");
        IsViewAdNow = true;
        _adapter.ShowRewarded(() => EndView(success + RewardedAdSuccess), () => EndView(fail));
    }

    /// <param name="success">Runs after the interstitial, or at once when none is shown.</param>
    /// <param name="fail">Never runs: whatever becomes of an interstitial, the game goes on.</param>
    public void ShowInter(Action? success = null, Action? fail = null)
    {
        ReportPotentialAdShown();
        if (UserData.Instance.HaveNoAds.Value)
        {
            success?.Invoke();
        }
        else if (_adapter?.IsReadyInterstitial() == true)
        {
            Log.Info("[AdvertisingViewer::ShowInterId] start...");
            IsViewAdNow = true;
            _adapter.ShowInterstitial(() => EndView(success + InterAdShowed));
        }
        else
        {
            Log.Info("[AdvertisingViewer::ShowInterId] no ready ad adapter");
            success?.Invoke();
        }
    }

    public bool IsReadyInterstitial() => IsInited && _adapter?.IsReadyInterstitial() == true;

    public bool IsAdReadyReward() => IsInited && _adapter?.IsReadyRewarded() == true;

    /// <summary>No storefront of this game has an advertisement before its start.</summary>
    public static void ShowPreload() { }

    private static IAdsAdapter ChooseAdapter() => DefineHelper.IsEditor ? new TestAdsAdapter() : GameSettings.Instance.Store switch
    {
        Store.GooglePlay or Store.IOS or Store.Catappult or Store.XiaomiGetApps or Store.RuStore => new ApplovinAdsAdapter(),
        Store.FimboTry => new FimboAdsAdapter(),
        Store.Azerion => new AzerionAdsAdapter(),
        Store.GamePush => new GamePushAdAdapter(),
        var other => throw new NotSupportedException($"The storefront {other} has no adapter."),
    };

    private static void ReportPotentialAdShown()
    {
        if (GameSettings.Instance.Store == Store.GooglePlay)
            App.Current.Services.Mediation.SendAttributionEvent("potential_ad_shown");
    }

    private void OnInited(IAdsAdapter adapter)
    {
        Log.Info($"[AdvertisingViewer::Init] Inited:{adapter.GetType().Name}");
        IsInited = true;
        if (UserData.Instance.HaveNoAds.Value)
            return;

        adapter.ShowSticky();
        UserData.Instance.HaveNoAds.Changed += haveNoAds =>
        {
            if (haveNoAds)
                adapter.HideBanner();
        };
    }

    private void EndView(Action? callbacks)
    {
        callbacks?.Invoke();
        IsViewAdNow = false;
    }
}
