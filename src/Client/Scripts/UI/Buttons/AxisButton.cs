/*
 * Combines two buttons into one direction, worked out anew whenever either is pressed or released
 * while this component is enabled.
 */
using Orvane.Utils;

namespace Client.UI.Buttons;

public sealed class AxisButton(CommonButton positiveButton, CommonButton negativeButton) : SceneComponent
{
    public CommonButton PositiveButton { get; } = positiveButton;

    public CommonButton NegativeButton { get; } = negativeButton;

    /// <summary>1 or -1 while just one of the buttons is pressed, otherwise 0.</summary>
    public ReactiveParameter<int> Value { get; } = new(0);

    protected override void OnEnabled()
    {
        PositiveButton.IsPressed.Changed += OnPressChanged;
        NegativeButton.IsPressed.Changed += OnPressChanged;
    }

    protected override void OnDisabled()
    {
        PositiveButton.IsPressed.Changed -= OnPressChanged;
        NegativeButton.IsPressed.Changed -= OnPressChanged;
    }

    /// <summary>
    /// Reads both buttons instead of the argument, because releasing one may leave the other held:
    /// with only the negative one down, 0 - 1 gives -1.
    /// </summary>
    private void OnPressChanged(bool isPressed) =>
        Value.Value = (PositiveButton.IsPressed.Value ? 1 : 0) - (NegativeButton.IsPressed.Value ? 1 : 0);
}
