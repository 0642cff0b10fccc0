/*
 * Opens the shop on its car tab whenever the wrapped button is clicked.
 */
using Client.UI.Buttons;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Shop;

public sealed class ShopButton(CommonButton button) : ActionButton(button)
{
    protected override void OnClicked() => WindowsController.Instance.Show(WindowType.Shop, new ShopParameters(ShopTabType.Cars));
}
