using Client.Others.Interactions;
using Client.UI.Effects;
using Client.Utils;

namespace Client.UI.Buttons;

public sealed class ToggleButton(ClickHandler clickHandler, PressHandler pressHandler, params AbstractEffect[] effects) : SceneComponent
{
    private readonly ClickHandler _clickHandler = clickHandler;
    private readonly PressHandler _pressHandler = pressHandler;
    private readonly AbstractEffect[] _effects = effects;

    public enum EffectState
    {
        UnPressed = 0,
        Pressed = 1,
        Negative = 2,
        Positive = 3,
    }

    public void Init(ProxyParameter<bool> parameter)
    {
        SetValue(parameter.GetValue(), instantly: true);
        _clickHandler.Clicked += () => SetValue(!parameter.GetValue(), instantly: false);
        _pressHandler.Pressed += () => _effects.UpdateView((int)EffectState.Pressed, instantly: false);
        _pressHandler.UnPressed += () => _effects.UpdateView((int)EffectState.UnPressed, instantly: false);

        void SetValue(bool value, bool instantly)
        {
            parameter.SetValue(value);
            _effects.UpdateView((int)(value ? EffectState.Positive : EffectState.Negative), instantly);
        }
    }
}
