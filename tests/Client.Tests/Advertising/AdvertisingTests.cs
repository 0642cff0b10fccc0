/*
 * Checks how the advertising viewer ends a view for each storefront, and that it calls back once
 * at most. Launch sets up content, player data and the store's settings, then starts the viewer.
 * ShowReward and ShowInter add a word to one shared list for each callback, so a test reads the
 * order and number of calls from it. Time passes only as a test runs the app, and the log tells
 * which adapter started and what it was asked to show.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Orvane.Advertising;
using Content;
using Engine.Input;
using Orvane.Configs;
using Orvane.DataHandlers;
using Orvane.DesignPatterns.Singletons;
using Orvane.Utils;
using Ventrix.Core;

namespace Tests.Advertising;

public sealed class AdvertisingTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// A callback that runs twice adds its word twice, so comparing the whole list also catches
    /// repeats.
    /// </summary>
    private readonly List<string> _outcomes = [];

    private static AdvertisingViewer Viewer => AdvertisingViewer.Instance;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Outcomes hold the reward's word and then the interstitial's. In the Azerion row the
    /// interstitial calls neither callback, so only the reward's word is left.
    /// </summary>
    [Theory]
    [InlineData(Store.GooglePlay, "ApplovinAdsAdapter", "rewarded, went on")]
    [InlineData(Store.IOS, "ApplovinAdsAdapter", "rewarded, went on")]
    [InlineData(Store.Catappult, "ApplovinAdsAdapter", "rewarded, went on")]
    [InlineData(Store.XiaomiGetApps, "ApplovinAdsAdapter", "rewarded, went on")]
    [InlineData(Store.RuStore, "ApplovinAdsAdapter", "rewarded, went on")]
    [InlineData(Store.FimboTry, "FimboAdsAdapter", "rewarded, went on")]
    [InlineData(Store.Azerion, null, "failed")]
    [InlineData(Store.GamePush, null, "failed, went on")]
    public void Each_storefront_has_its_adapter(Store store, string? inited, string outcomes)
    {
        Launch(store);

        ShowReward();
        // A view is still open after 2.9 seconds and over by 4, so the interstitial is asked for
        // only once the reward's view has ended.
        _app.RunSeconds(4);
        ShowInter();
        _app.RunSeconds(4);

        Assert.Equal(outcomes, string.Join(", ", _outcomes));
        Assert.Equal(inited is not null, Viewer.IsInited);
        // With no adapter the text ends at "Inited:" and would match the line of whichever adapter
        // had started, so the expected 0 means that none did.
        Assert.Equal(inited is null ? 0 : 1, Logged($"[AdvertisingViewer::Init] Inited:{inited}"));
        Assert.Equal(store == Store.GooglePlay ? 2 : 0, Logged("potential_ad_shown"));
    }

    [Fact]
    public void Without_an_adapter_the_game_goes_on_at_once()
    {
        Launch(Store.Amazon);
        ShowReward();
        // No frames run between the calls and the check, so both callbacks must come from inside
        // the calls.
        ShowInter();

        Assert.Equal(["failed", "went on"], _outcomes);
        Assert.StartsWith("[AdvertisingViewer::Init]: Ошибка", Assert.Single(_app.Log.TakeErrors()));
    }

    [Theory]
    [InlineData(Store.GooglePlay)]
    [InlineData(Store.FimboTry)]
    public void A_reward_is_paid_once_for_a_whole_view_and_never_otherwise(Store store)
    {
        Launch(store);
        ShowReward();
        _app.RunSeconds(2.9);
        Assert.True(Viewer.IsViewAdNow);
        // Escape just before the end costs the reward, and the failure is reported by the end of
        // the tap.
        _app.Tap(Key.Escape);
        Assert.Equal(["failed"], _outcomes);

        ShowReward();
        // Neither Enter nor a click may cut the view short or pay early: the list still holds only
        // the first view's failure.
        _app.Tap(Key.Enter);
        _app.ClickAt(Vector2.Zero);
        _app.RunSeconds(2.9);
        Assert.Equal(["failed"], _outcomes);
        // Far longer than the rest of the view, so a second payment would show up in the list.
        _app.RunSeconds(10);

        Assert.Equal(["failed", "rewarded"], _outcomes);
        Assert.False(Viewer.IsViewAdNow);
    }

    [Fact]
    public void A_report_from_the_plug_ins_thread_takes_effect_on_the_main_one()
    {
        Launch(Store.GooglePlay);
        Thread? ranOn = null;
        Viewer.ShowInter(() => ranOn = Thread.CurrentThread);

        _app.Tap(Key.Other);

        // The test's own thread runs the frames, so it is the main one. If the callback never ran,
        // ranOn would be null and this would fail as well.
        Assert.Same(Thread.CurrentThread, ranOn);
    }

    [Fact]
    public void Buying_advertisements_off_hides_the_banner_and_skips_interstitials_but_not_rewards()
    {
        Launch(Store.GooglePlay);
        UserData.Instance.HaveNoAds.Value = true;

        ShowInter();
        Assert.Equal(["went on"], _outcomes);
        ShowReward();
        _app.RunSeconds(4);
        // The log is counted after this, so launch, purchase and its undoing must together write a
        // single banner line.
        UserData.Instance.HaveNoAds.Value = false;

        Assert.Equal(["went on", "rewarded"], _outcomes);
        // No interstitial id is logged, yet potential_ad_shown still counts two, as it does where
        // nothing is skipped.
        Assert.Equal((1, 0, 2), (Logged("[Banner]"), Logged("ShowInterId"), Logged("potential_ad_shown")));
    }

    /// <summary>
    /// The order matters: the catalogs load under the default build settings, then the store is
    /// swapped in, and only then does advertising start, since its adapter depends on the store.
    /// </summary>
    private void Launch(Store store)
    {
        GameContent.Install(new BuildSettings());
        GameCatalogs.Instance.Init();
        UserData.Instance.Init(new PrefsHandler());

        // Only now, since most storefronts have no catalog table.
        App.Shared<AssetSlot<GameSettings>>().Asset = new GameSettings { Store = store };
        _app.Add(new TickerController());
        Client.Orvane.EntryPoint.Init();
        Viewer.Init();
    }

    private void ShowReward() => Viewer.ShowReward(() => _outcomes.Add("rewarded"), () => _outcomes.Add("failed"));

    private void ShowInter() => Viewer.ShowInter(() => _outcomes.Add("went on"), () => _outcomes.Add("stopped"));

    private int Logged(string text) => _app.Log.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));
}
