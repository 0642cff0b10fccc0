using Engine.Input;

namespace Orvane.Utils;

/// <summary>Relays the application's going to the background (true) and coming back, for as long as it runs.</summary>
public sealed class PauseProxy : SceneComponent
{
    public static event Action<bool>? Paused
    {
        add => App.Shared<Listeners>().Paused += value;
        remove => App.Shared<Listeners>().Paused -= value;
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        App.Current.Input.Listen(OnInput);
    }

    protected override void OnDestroyed() => App.Current.Input.StopListening(OnInput);

    private static void OnInput(InputEvent happened)
    {
        if (happened.Kind == InputKind.Pause)
            App.Shared<Listeners>().Paused?.Invoke(happened.IsOn);
    }

    private sealed class Listeners
    {
        public Action<bool>? Paused { get; set; }
    }
}
