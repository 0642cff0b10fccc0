using Client.UI.Windows.Core;

namespace Client.UI.Buttons;

/// <summary>Asks the current window to go back, which it may refuse or answer in its own way.</summary>
public sealed class BackButton(CommonButton button) : ActionButton(button)
{
    protected override void OnClicked() => WindowsController.Instance.CurrentWindow?.Back();
}
