using Client.Data.Catalogs;
using Client.UI.Bar;
using Client.UI.Buttons;
using Orvane.Extensions;
using static Client.Data.User.CarsData;

namespace Client.UI.Windows.View.Upgrade;

/// <summary>One of a car's four upgrade tracks.</summary>
/// <param name="maxedObject">Stands in the button's place at the highest level.</param>
public sealed class UpgradeItemView(MarkedBar markedBar, ProgressBar upgradeBar, BuyButton buyButton, SceneObject maxedObject)
    : SceneComponent
{
    private readonly MarkedBar _markedBar = markedBar;
    private readonly ProgressBar _upgradeBar = upgradeBar;
    private readonly BuyButton _buyButton = buyButton;
    private readonly SceneObject _maxedObject = maxedObject;
    private Action<int>? _upgrade;

    /// <param name="upgrade">Receives the car's id once a level has been paid for.</param>
    public void Init(Action<int> upgrade) => _upgrade = upgrade;

    public void UpdateView(int carId, int storedLevel)
    {
        var level = ValidLevel(storedLevel);
        var nextLevelPrice = GameCatalogs.Instance.Cars.Items[carId].Upgrades[Math.Min(level + 1, LastLevel)];
        _markedBar.SetValue(LastLevel);
        _upgradeBar.SetValue(level, FirstLevel, LastLevel);
        _buyButton.Offer(nextLevelPrice, () => _upgrade?.Invoke(carId));
        _buyButton.SetActive(level < LastLevel);
        _maxedObject.IsActive = level == LastLevel;
    }
}
