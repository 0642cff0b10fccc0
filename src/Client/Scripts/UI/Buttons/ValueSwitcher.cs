using Client.UI.Effects;
using Client.Utils;
using Client.Utils.Extensions;
using Orvane.Extensions;

namespace Client.UI.Buttons;

/// <summary>Two buttons that step an option through its choices. The effects are driven with the key of the current choice.</summary>
public sealed class ValueSwitcher(
    CommonButton leftButton,
    CommonButton rightButton,
    ValueSwitcher.IterationPattern pattern,
    params AbstractEffect[] effects) : SceneComponent
{
    private const int MinIndex = 0;

    private readonly CommonButton _leftButton = leftButton;
    private readonly CommonButton _rightButton = rightButton;
    private readonly IterationPattern _pattern = pattern;
    private readonly AbstractEffect[] _effects = effects;
    private int _maxIndex;
    private int _index;

    public enum IterationPattern
    {
        Clamped = 0,
        Looped = 1,
    }

    public void Init<T>(ProxyParameter<T> parameter, Dictionary<int, T> values)
    {
        var choices = values.ToList();
        _maxIndex = choices.Count - 1;
        UpdateIndex(values.Values.ToList().IndexOf(parameter.GetValue()), instantly: true);
        _leftButton.Clicked += () => UpdateIndex(_index - 1, instantly: false);
        _rightButton.Clicked += () => UpdateIndex(_index + 1, instantly: false);

        void UpdateIndex(int position, bool instantly)
        {
            MoveTo(position);
            _effects.UpdateView(choices[_index].Key, instantly);
            parameter.SetValue(choices[_index].Value);
        }
    }

    private void MoveTo(int position)
    {
        if (_pattern == IterationPattern.Looped)
        {
            _index = position.LoopClamp(MinIndex, _maxIndex);
            return;
        }

        _index = position.Clamp(MinIndex, _maxIndex);
        _leftButton.IsInteractable.Value = _index > MinIndex;
        _rightButton.IsInteractable.Value = _index < _maxIndex;
    }
}
