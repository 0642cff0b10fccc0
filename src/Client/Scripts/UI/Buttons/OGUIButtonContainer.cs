using Orvane.UI;

namespace Client.UI.Buttons;

/// <summary>Lends one of the game's buttons to the framework.</summary>
public sealed class OGUIButtonContainer(CommonButton button) : ButtonContainerBase
{
    private readonly CommonButton _button = button;

    public override void SetActive(bool isActive) => _button.Owner.IsActive = isActive;

    public override void AddListener(Action action) => _button.Clicked += action;

    /// <summary>Listeners stay for the button's life.</summary>
    public override void ResetListeners() { }
}
