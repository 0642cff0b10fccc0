using Client.Others.Interactions;
using Client.UI.Effects;
using Orvane.DesignPatterns.SerializableTypes;
using Orvane.Utils;

namespace Client.UI.Buttons;

public sealed class CommonButton(ClickHandler clickHandler, PressHandler pressHandler, params AbstractEffect[] effects) : SceneComponent
{
    private readonly ClickHandler _clickHandler = clickHandler;
    private readonly PressHandler _pressHandler = pressHandler;
    private readonly AbstractEffect[] _effects = effects;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? UnPressed;

    public enum EffectState
    {
        UnPressed = 0,
        Pressed = 1,
        Disabled = 2,
    }

    public SerializableParameter<bool> IsInteractable { get; } = new(true);

    public ReactiveParameter<bool> IsPressed { get; } = new(false);

    public void Click()
    {
        if (IsInteractable.Value)
            Clicked?.Invoke();
    }

    protected override void OnWake() => ShowRest(instantly: true);

    protected override void OnEnabled()
    {
        ShowRest(instantly: true);
        IsInteractable.Changed += OnInteractableChanged;
        _clickHandler.Clicked += Click;
        _pressHandler.Pressed += OnPressed;
        _pressHandler.UnPressed += OnUnPressed;
    }

    protected override void OnDisabled()
    {
        IsInteractable.Changed -= OnInteractableChanged;
        _clickHandler.Clicked -= Click;
        _pressHandler.Pressed -= OnPressed;
        _pressHandler.UnPressed -= OnUnPressed;
        Release();
    }

    private void OnPressed()
    {
        if (!IsInteractable.Value || IsPressed.Value)
            return;

        _effects.UpdateView((int)EffectState.Pressed, instantly: false);
        IsPressed.Value = true;
        Pressed?.Invoke();
    }

    private void OnUnPressed()
    {
        if (!IsPressed.Value)
            return;

        ShowRest(instantly: false);
        Release();
    }

    private void OnInteractableChanged(bool isInteractable)
    {
        ShowRest(instantly: false);
        if (!isInteractable)
            Release();
    }

    private void Release()
    {
        if (!IsPressed.Value)
            return;

        IsPressed.Value = false;
        UnPressed?.Invoke();
    }

    private void ShowRest(bool instantly) =>
        _effects.UpdateView((int)(IsInteractable.Value ? EffectState.UnPressed : EffectState.Disabled), instantly);
}
