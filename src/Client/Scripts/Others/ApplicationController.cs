/*
 * Turns pause and focus input into flags and events, and listens only while it is enabled. OnInput
 * sets the flag, picks the event that fits the new state and hands it to Announce, which logs and
 * raises it unless a scene is loading. A change during loading isn't announced afterwards, so code
 * that needs the state by then must read the flag.
 */
using Client.UI;
using Client.Utils.Singletons;
using Engine.Input;

namespace Client.Others;

/// <summary>Relays the application's pause and focus. While the loading screen is up only the flags follow.</summary>
public sealed class ApplicationController : SingletonComponent<ApplicationController>
{
    public event Action? Paused;

    public event Action? UnPaused;

    public event Action? Focused;

    public event Action? UnFocused;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    protected override void OnEnabled() => App.Current.Input.Listen(OnInput);

    protected override void OnDisabled() => App.Current.Input.StopListening(OnInput);

    private static void Announce(string line, Action? listeners)
    {
        if (GlobalSceneLoading.Instance.IsLoading)
            return;

        Log.Info(line);
        listeners?.Invoke();
    }

    private void OnInput(InputEvent happened)
    {
        if (happened.Kind == InputKind.Pause)
        {
            // Set before the announcement, so that listeners who read the flag see the new state.
            IsPaused = happened.IsOn;
            var change = IsPaused ? "paused" : "unpaused";
            Announce($"[ApplicationController::OnApplicationPause] Application {change}", IsPaused ? Paused : UnPaused);
        }
        else if (happened.Kind == InputKind.Focus)
        {
            IsFocused = happened.IsOn;
            var change = IsFocused ? "focused" : "unfocused";
            Announce($"[ApplicationController::OnApplicationFocus] Application {change}", IsFocused ? Focused : UnFocused);
        }
    }
}
