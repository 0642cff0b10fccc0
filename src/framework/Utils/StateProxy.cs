using Engine.Input;

namespace Orvane.Utils;

/// <summary>Relays one kind of change in the application's state, across every scene, to the listeners of its class.</summary>
public abstract class StateProxy<TSelf>(InputKind kind) : SceneComponent
    where TSelf : StateProxy<TSelf>
{
    private readonly InputKind _kind = kind;

    private protected static Action<bool>? Listeners
    {
        get => App.Shared<State>().Listeners;
        set => App.Shared<State>().Listeners = value;
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        App.Current.Input.Listen(OnInput);
    }

    protected override void OnDestroyed() => App.Current.Input.StopListening(OnInput);

    private void OnInput(InputEvent happened)
    {
        if (happened.Kind == _kind)
            Listeners?.Invoke(happened.IsOn);
    }

    private sealed class State
    {
        public Action<bool>? Listeners { get; set; }
    }
}
