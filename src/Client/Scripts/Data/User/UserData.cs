using Client.Data.Catalogs;
using Client.Gameplay.Car.Data;
using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.User;

/// <summary>The player's garage and purse.</summary>
public sealed class UserData : Singleton<UserData>
{
    public PersistentObjectDictionary<int, CarsData> Cars { get; private set; } = null!;

    public PersistentInt CurrentCarId { get; private set; } = null!;

    public PersistentInt SoftAmount { get; private set; } = null!;

    public PersistentBool HaveNoAds { get; private set; } = null!;

    /// <summary>The catalogs must be loaded: they hold the defaults.</summary>
    public void Init(IPersistentDataHandler handler)
    {
        var settings = GameCatalogs.Instance.Settings.Items;
        Cars = new("cars", handler, carId => new CarsData(carId, settings.DefaultCarId), SaveJson.Default.Options);
        CurrentCarId = new CatalogCarId("current_car_id", handler, settings.DefaultCarId);
        SoftAmount = new PersistentInt("soft_amount", handler, settings.DefaultSoftAmount);
        HaveNoAds = new PersistentBool("have_no_ads", handler, false);
    }

    public void BuyCar(int carId) => ChangeCar(carId, car => car.Purchased = true);

    public void UpgradeVelocityLevel(int carId) => ChangeCar(carId, car => car.VelocityLevel = Raised(car.VelocityLevel));

    public void UpgradeAccelerationLevel(int carId) => ChangeCar(carId, car => car.AccelerationLevel = Raised(car.AccelerationLevel));

    public void UpgradeMobilityLevel(int carId) => ChangeCar(carId, car => car.MobilityLevel = Raised(car.MobilityLevel));

    public void UpgradeNitroLevel(int carId) => ChangeCar(carId, car => car.NitroLevel = Raised(car.NitroLevel));

    public ICarParametersData GetCurrentCarParametersData() => GameCatalogs.Instance.Cars.Items[CurrentCarId.Value].Parameters;

    public ICarUpgradesLevelsData GetCurrentCarUpgradesLevelsData() => Cars[CurrentCarId.Value];

    /// <summary>A copy of the current car's parameters with its top speed and acceleration scaled: a rival's pace.</summary>
    public ICarParametersData GetCurrentCarParametersMultiplied(float multiplier)
    {
        var parameters = new CommonCarParameters(GetCurrentCarParametersData());
        parameters.MaxSpeed *= multiplier;
        parameters.Acceleration *= multiplier;
        return parameters;
    }

    /// <summary>One level up; a stored level below the lowest counts as the one just under it, however far below it lies.</summary>
    private static int Raised(int level) => Math.Max(level, CarsData.FirstLevel - 1) + 1;

    private void ChangeCar(int carId, Action<CarsData> change)
    {
        var car = Cars[carId];
        change(car);
        Cars[carId] = car;
    }

    /// <summary>A save may name a car that this build lacks; that reads as the default car and stays stored.</summary>
    private sealed class CatalogCarId(string key, IPersistentDataHandler handler, int defaultId) : PersistentInt(key, handler, defaultId)
    {
        private readonly int _defaultId = defaultId;

        protected override int GetValue(string key, IPersistentDataHandler handler)
        {
            var carId = base.GetValue(key, handler);
            if (GameCatalogs.Instance.Cars.Items.ContainsKey(carId))
                return carId;

            Log.Error($"[UserData::CurrentCarId] Car '{carId}' is not in the catalog, using the default car");
            return _defaultId;
        }
    }
}
