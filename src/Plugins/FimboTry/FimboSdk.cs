namespace Plugins.FimboTry;

/// <summary>The bridge to the web portal's page, which answers through the callbacks of the object <see cref="ObjectName"/>.</summary>
public sealed class FimboSdk : SceneComponent
{
    public const string ObjectName = "FimboSdk";

    private const string ShareText = "testTtext";
    private const string ShareLink = "https://portal.example/games/zumbra-race";

    private readonly State _state = Shared;

    /// <summary>Every answer removes all handlers, so a late or repeated one reaches nobody.</summary>
    public static event Action<InterState>? InterAdShowed
    {
        add => Shared.InterAdShowed += value;
        remove => Shared.InterAdShowed -= value;
    }

    /// <inheritdoc cref="InterAdShowed"/>
    public static event Action<RewardState>? RewardAdShowed
    {
        add => Shared.RewardAdShowed += value;
        remove => Shared.RewardAdShowed -= value;
    }

    public static event Action<string>? MessageShowed
    {
        add => Shared.MessageShowed += value;
        remove => Shared.MessageShowed -= value;
    }

    /// <summary>False until the page has answered <see cref="CheckMobilePlatform"/>.</summary>
    public static bool IsMobileDevice => Shared.IsMobileDevice;

    private static State Shared => App.Shared<State>();

    /// <summary>Puts up the object that the page addresses, unless it is there.</summary>
    public static void Init() => Shared.Receiver ??= App.Current.Stage.Lasting.Add(new SceneObject(ObjectName).With(new FimboSdk()));

    public static void ShowInter() => Request("FP_ShowInter");

    public static void ShowReward() => Request("FP_ShowReward");

    public static void CheckMobilePlatform() => Request("FP_IsMobileDevice");

    public static void OpenShare() => Request("FP_OpenShareModal", ShareText, ShareLink);

    public void ShowInter_Callback(int result) => Answer(nameof(ShowInter_Callback), result, ref _state.InterAdShowed);

    public void ShowReward_Callback(int result) => Answer(nameof(ShowReward_Callback), result, ref _state.RewardAdShowed);

    public void ShowMessage_Callback(string result)
    {
        Log.Info($"[FimboSdk::ShowMessage_Callback] result:{result}");
        _state.MessageShowed?.Invoke(result);
    }

    public void IsMobileDevice_Callback(int result)
    {
        Log.Info($"[FimboSdk::IsMobileDevice_Callback] result:{result}");
        _state.IsMobileDevice = result == 1;
    }

    private static void Request(string function, params string[] arguments)
    {
        Init();
        App.Current.Services.Page.Invoke(function, arguments);
    }

    /// <summary>The handlers are taken off before they run, so that one of them can ask for the next advertisement.</summary>
    private static void Answer<TState>(string callback, int result, ref Action<TState>? handlers)
        where TState : struct, Enum
    {
        Log.Info(FormattableString.Invariant($"[FimboSdk::{callback}] result:{result}"));
        var waiting = handlers;
        handlers = null;
        if (Enum.IsDefined(typeof(TState), result))
            waiting?.Invoke((TState)Enum.ToObject(typeof(TState), result));
        else
            Log.Error(FormattableString.Invariant($"[FimboSdk]::[{callback}] result:{result} is not defined"));
    }

    private sealed class State
    {
        public Action<InterState>? InterAdShowed;
        public Action<RewardState>? RewardAdShowed;
        public Action<string>? MessageShowed;
        public bool IsMobileDevice;
        public FimboSdk? Receiver;
    }
}
