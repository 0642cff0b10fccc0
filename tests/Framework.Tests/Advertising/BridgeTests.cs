/*
 * Drives the advertising adapters against a host that records calls and never answers. A test asks
 * an adapter for an ad, then plays the page's or the plug-in's part by calling the callback
 * itself, or leaves the request unanswered. Note turns each possible result into an entry in
 * _outcomes, while the host's Calls show what was requested. Comparing the two lists tells whether
 * a request was answered once, dropped or settled without the host.
 */
using Desktop.Services;
using Engine.Platform.Services;
using Orvane.Advertising.Adapters;
using Packages.Orvane_Android.Runtime.Advertisements;
using Plugins.FimboTry;

namespace Tests.Advertising;

public sealed class BridgeTests : IDisposable
{
    private readonly SilentHost _host = new();
    private readonly TestApp _app;
    private readonly List<string> _outcomes = [];

    /// <summary>
    /// One host plays both the Android plug-in and the web page, so the calls to either end up in
    /// the same list.
    /// </summary>
    public BridgeTests() =>
        _app = new TestApp(services: StandIns.Create(() => StandInSettings.Default) with { Android = _host, Page = _host });

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, "rewarded")]
    [InlineData(2, "failed")]
    [InlineData(3, "failed")]
    [InlineData(4, "failed")]
    [InlineData(7, "")]
    public void Only_the_pages_first_answer_counts_and_an_undefined_one_drops_the_request(int answer, string outcome)
    {
        new FimboAdsAdapter().ShowRewarded(Note("rewarded"), Note("failed"));
        // The adapter puts its bridge on the stage, where the test picks it up to answer in the
        // page's place.
        var bridge = Assert.Single(_app.App.Stage.FindAll<FimboSdk>());

        bridge.ShowReward_Callback(answer);
        // A second answer, which would note "rewarded" if the request were still open. For 7 the
        // outcome stays empty, so an undefined answer closes the request without calling either
        // action.
        bridge.ShowReward_Callback(1);

        Assert.Equal(["FP_ShowReward"], _host.Calls);
        Assert.Equal(outcome, string.Concat(_outcomes));
        Assert.Equal(answer == 7 ? ["[FimboSdk]::[ShowReward_Callback] result:7 is not defined"] : [], _app.Log.TakeErrors());
    }

    [Fact]
    public void A_blocked_interstitial_goes_on_and_may_ask_for_the_next()
    {
        var adapter = new FimboAdsAdapter();
        // The added action asks for the next ad from within the first one's callback. The bridge
        // must therefore have let go of the first request before it calls back, or the second
        // would be lost.
        adapter.ShowInterstitial(Note("first") + (() => adapter.ShowInterstitial(Note("second"))));
        var bridge = Assert.Single(_app.App.Stage.FindAll<FimboSdk>());

        bridge.ShowInter_Callback((int)InterState.Adblock);
        bridge.ShowInter_Callback((int)InterState.Showed);

        Assert.Equal(["first", "second"], _outcomes);
    }

    [Fact]
    public void A_missing_android_object_settles_the_first_show_and_is_there_for_the_next()
    {
        // Classes are missing while the ads are made and first asked, and present before the first
        // show.
        _host.HasClasses = false;
        var ads = new OrvaneApplovinAds();
        Assert.False(ads.RewardedAd.IsReadyShow());
        _host.HasClasses = true;

        for (var round = 0; round < 2; round++)
        {
            ads.InterstitialAd.ShowInterstitialAdvertisement(Note("shown"));
            ads.RewardedAd.ShowRewardedAdvertisement(Note("rewarded"), Note("failed"));
            ads.BannerAd.ShowBannerHorizontal();
        }

        // The first round settles by itself with one outcome per full-screen ad and reaches no
        // plug-in. The second makes the three calls, and as the host never reports, it adds no
        // outcome.
        Assert.Equal(["shown", "failed"], _outcomes);
        Assert.Equal(["showAd", "showAd", "showBannerHorizontal"], _host.Calls);
    }

    [Fact]
    public void A_report_reaches_the_latest_show_only()
    {
        var interstitial = new InterstitialAdvertisementForAndroid();
        interstitial.ShowInterstitialAdvertisement(Note("first"));
        interstitial.ShowInterstitialAdvertisement(Note("second"));

        ((IAndroidListener)interstitial).Hear("onSuccessfulShow");

        // The second show replaces the first one's action, so "first" is never noted.
        Assert.Equal(["second"], _outcomes);
    }

    [Fact]
    public void With_nothing_loaded_the_phones_adapter_answers_by_itself()
    {
        var adapter = new ApplovinAdsAdapter();
        adapter.Init(Note("ready"));
        // The host says false when asked whether an ad is ready. The adapter must then call
        // failed, or go on after an interstitial, without requesting an ad, or the game would wait
        // for a report that never comes.
        adapter.ShowRewarded(Note("rewarded"), Note("failed"));
        adapter.ShowInterstitial(Note("went on"));

        Assert.Equal(["ready", "failed", "went on"], _outcomes);
        Assert.DoesNotContain("showAd", _host.Calls);
    }

    private Action Note(string outcome) => () => _outcomes.Add(outcome);

    /// <summary>A plug-in and a page that note every call, have nothing ready and never report.</summary>
    private sealed class SilentHost : IAndroidBridge, IAndroidObject, IHostPage
    {
        public bool HasClasses { get; set; } = true;

        public List<string> Calls { get; } = [];

        IAndroidObject IAndroidObject.Class => this;

        /// <summary>
        /// Null plays a class that the device does not have; otherwise the host itself stands for
        /// every object made.
        /// </summary>
        public IAndroidObject? Make(string className, params object?[] arguments) => HasClasses ? this : null;

        public IAndroidObject Class(string className) => this;

        public object? Field(string name) => null;

        /// <summary>
        /// Answers false to every method, which a question about readiness reads as no. Both
        /// interfaces have an Invoke with a different result, so each is implemented explicitly.
        /// </summary>
        object? IAndroidObject.Invoke(string method, params object?[] arguments)
        {
            Calls.Add(method);
            return false;
        }

        void IHostPage.Invoke(string function, params string[] arguments) => Calls.Add(function);
    }
}
