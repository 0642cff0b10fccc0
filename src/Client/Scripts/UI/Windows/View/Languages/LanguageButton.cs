/*
 * Opens the language window through the shared windows controller when its button is clicked.
 */
using Client.UI.Buttons;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Languages;

public sealed class LanguageButton(CommonButton button) : ActionButton(button)
{
    protected override void OnClicked() => WindowsController.Instance.Show(WindowType.Language);
}
