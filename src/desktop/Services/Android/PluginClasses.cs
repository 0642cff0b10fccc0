using Desktop.Services.Cards;
using Engine.Platform.Services;

namespace Desktop.Services.Android;

/// <summary>The maker's plug-in: consent, analytics and advertisements.</summary>
internal static class PluginClasses
{
    private const string Advertisements = "com.orvane.applovin.Advertisements.";
    private const string Listeners = "com.orvane.applovin.interfaceJNI.";

    /// <summary>
    /// The settings are read at each isPrivacyOptionsRequired call, not when the table is built, so
    /// a changed setting shows at the next question.
    /// </summary>
    public static StandInObject[] All(Func<StandInSettings> readSettings) =>
    [
        new StandInObject("com.orvane.ump.Ump")
            .Answering("isPrivacyOptionsRequired", _ => readSettings().PrivacyOptionsRequired)
            .Doing("showPrivacyOptions", _ => CardDeck.ShowPrivacyOptions()),
        new StandInObject("com.orvane.firebase.FirebaseOrvane")
            .Doing("sendEvent", arguments => LogEvent(arguments[0], [], []))
            .Doing("sendEventWithParameters", arguments => LogEvent(arguments[0], (string[])arguments[1]!, (string[])arguments[2]!)),
        new StandInObject(Advertisements + "BannerAd").WithInstances((banner, _) => banner
            .Doing("showBannerHorizontal", _ => Log.Info("[Banner] Shown"))
            .Doing("hideAd", _ => Log.Info("[Banner] Hidden"))),
        Advertisement("InterstitialAd", "IInterstitialJniListener", CardDeck.ShowInterstitial, _ => "onSuccessfulShow"),
        Advertisement("RewardedAd", "IRewardJniListener", CardDeck.ShowRewarded, ranOut => ranOut ? "onRewarded" : "onFailedShow"),
    ];

    /// <param name="reportFor">The listener's method for a card that ran out, or did not.</param>
    private static StandInObject Advertisement(string name, string listenerName, Action<Action<bool>> show, Func<bool, string> reportFor) =>
        new StandInObject(Advertisements + name).WithInstances((advertisement, _) => advertisement
            .Answering("isReady", _ => !CardDeck.IsCardUp)
            .Doing("showAd", arguments =>
            {
                // Exactly one argument, a listener with the full interface name, is accepted; a
                // wrong signature fails here and not later in the callback.
                if (arguments is not [IAndroidListener listener] || listener.InterfaceName != Listeners + listenerName)
                    throw new ArgumentException($"{name}.showAd takes one {listenerName}.");
                // A rewarded card that ran out reports onRewarded, one that did not onFailedShow;
                // an interstitial reports onSuccessfulShow either way.
                show(ranOut => Report(listener, reportFor(ranOut)));
            }));

    /// <summary>From another thread, as the plug-in may. Waiting for that thread keeps a seeded run the same frame by frame.</summary>
    private static void Report(IAndroidListener listener, string method)
    {
        var thread = new Thread(() => Log.Guard(method, listener.Hear));
        thread.Start();
        // The calling thread is blocked until the listener returns, so a listener that waits for
        // that thread would deadlock.
        thread.Join();
    }

    /// <summary>
    /// Keys and values pair by position, and Zip drops the surplus of the longer array. Event "win"
    /// with keys level, score and values 3, 10 logs "win(level=3, score=10)"; without parameters it
    /// logs "win()".
    /// </summary>
    private static void LogEvent(object? name, string[] keys, string[] values) =>
        Log.Info($"[Analytics] {name}({string.Join(", ", keys.Zip(values, (key, value) => $"{key}={value}"))})");
}
