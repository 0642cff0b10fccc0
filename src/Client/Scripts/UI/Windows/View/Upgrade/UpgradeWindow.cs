/*
 * Shows a car's name, rarity and four upgrade tracks, and raises a track's level once it is paid
 * for. Init gives each item view its track's Upgrade as callback, and Show refreshes every track
 * for the car in Parameters. After a purchase the callback raises the stored level and refreshes
 * that track alone.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.CameraControl;
using Client.Gameplay.Car.Data;
using Client.Orvane.Localization;
using Client.UI.Windows.Core;
using Engine.Interface;

namespace Client.UI.Windows.View.Upgrade;

public sealed class UpgradeWindow(
    Label nameLabel,
    RarityView rarity,
    UpgradeItemView velocityItemView,
    UpgradeItemView accelerationItemView,
    UpgradeItemView mobilityItemView,
    UpgradeItemView nitroItemView) : WindowParameterized<UpgradeParameters>
{
    private readonly Label _nameLabel = nameLabel;
    private readonly RarityView _rarity = rarity;

    /// <summary>
    /// Each entry ties a view to the level it reads and the method that raises it.
    /// UserData.Instance is read here, during construction, so it must be ready before the window
    /// is created.
    /// </summary>
    private readonly Track[] _tracks =
    [
        new(velocityItemView, levels => levels.VelocityLevel, UserData.Instance.UpgradeVelocityLevel),
        new(accelerationItemView, levels => levels.AccelerationLevel, UserData.Instance.UpgradeAccelerationLevel),
        new(mobilityItemView, levels => levels.MobilityLevel, UserData.Instance.UpgradeMobilityLevel),
        new(nitroItemView, levels => levels.NitroLevel, UserData.Instance.UpgradeNitroLevel),
    ];

    public override void Init()
    {
        base.Init();
        foreach (var track in _tracks)
            track.View.Init(track.Upgrade);
    }

    public override void Show()
    {
        base.Show();
        var (catalogs, carId) = (GameCatalogs.Instance, Parameters.CarId);
        _nameLabel.Text = LocalizationController.Get(catalogs.CarsViews.Items[carId].NameLocalizationKey);
        _rarity.Show(catalogs.Cars.Items[carId]);
        foreach (var track in _tracks)
            track.Refresh(carId);
        CameraMover.Instance.MoveCamera(CameraPointType.Upgrade);
    }

    private sealed record Track(UpgradeItemView View, Func<ICarUpgradesLevelsData, int> Level, Action<int> Raise)
    {
        public void Refresh(int carId) => View.UpdateView(carId, Level(UserData.Instance.Cars[carId]));

        /// <summary>
        /// Grants the level that was offered and paid for: the one above the level shown, which for a stored level below
        /// the lowest is more than one above the stored one.
        /// </summary>
        public void Upgrade(int carId)
        {
            // If the lowest level were 1, a stored 0 would show as 1, making paidFor 2 and running
            // Raise twice. The item's button is inactive at the last level, which keeps paidFor
            // from passing it.
            var paidFor = Client.Data.User.CarsData.ValidLevel(Level(UserData.Instance.Cars[carId])) + 1;
            // Raise must lift the stored level on each call, as the loop ends only when that level
            // reaches paidFor.
            while (Level(UserData.Instance.Cars[carId]) < paidFor)
                Raise(carId);
            Refresh(carId);
        }
    }
}
