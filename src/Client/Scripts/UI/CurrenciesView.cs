using Client.Data.User;
using Client.UI.Labels;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Shop;

namespace Client.UI;

/// <summary>The coin balance, with its shortcut to the coin packs.</summary>
public sealed class CurrenciesView(CurrencyItemView softItemView) : SceneComponent
{
    private readonly CurrencyItemView _softItemView = softItemView;

    protected override void OnWake()
    {
        UserData.Instance.SoftAmount.Changed += ShowAmount;
        _softItemView.Button.Clicked += () => WindowsController.Instance.Show(WindowType.Shop, new ShopParameters(ShopTabType.SoftPacks));
        ShowAmount(UserData.Instance.SoftAmount.Value);
    }

    protected override void OnDestroyed() => UserData.Instance.SoftAmount.Changed -= ShowAmount;

    private void ShowAmount(int amount) => _softItemView.Label.SetNumber(amount);
}
