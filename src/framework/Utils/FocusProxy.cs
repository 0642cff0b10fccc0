using Engine.Input;

namespace Orvane.Utils;

/// <summary>Relays the application's focus for as long as it runs.</summary>
public sealed class FocusProxy : SceneComponent
{
    public static event Action<bool>? FocusChanged
    {
        add => App.Shared<Listeners>().FocusChanged += value;
        remove => App.Shared<Listeners>().FocusChanged -= value;
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        App.Current.Input.Listen(OnInput);
    }

    protected override void OnDestroyed() => App.Current.Input.StopListening(OnInput);

    private static void OnInput(InputEvent happened)
    {
        if (happened.Kind == InputKind.Focus)
            App.Shared<Listeners>().FocusChanged?.Invoke(happened.IsOn);
    }

    private sealed class Listeners
    {
        public Action<bool>? FocusChanged { get; set; }
    }
}
