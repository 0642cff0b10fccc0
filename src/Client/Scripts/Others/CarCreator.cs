/*
 * Builds player, bot and preview cars from the same templates. CreatePlayer and CreateBot
 * instantiate the car, gather its upgrades with UpgradesOf and pass them to the car's Init along
 * with the services that supply its input. CreatePreview skips Init and switches off the parts
 * that would drive the car. Each path ends up in Dress, which sets the name and the scale for its
 * kind of car.
 */
using System.Globalization;
using Client.Data.Catalogs;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Gameplay.AI;
using Client.Gameplay.AI.Data;
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Client.Utils.Helpers;
using Client.Utils.References;
using Engine.Physics;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Others;

/// <summary>Makes the three kinds of car from a car's template and catalog rows.</summary>
public static class CarCreator
{
    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    /// <summary>
    /// The id must be present in the catalog, the templates and the user's cars, as all three are
    /// indexed by it.
    /// </summary>
    public static CarRoot CreatePlayer(int carId, SceneObject spawnPoint)
    {
        var item = Catalogs.Cars.Items[carId];
        var car = InstantiateHelper.Instantiate(TemplateOf(carId), spawnPoint.Position, spawnPoint.Rotation);
        var upgrades = UpgradesOf(item, UserData.Instance.Cars[carId]);
        // The factory runs when the car's input is first resolved, and the platform is tested
        // then.
        car.Init(CarType.Player, item.Views, item.Sounds, upgrades, Catalogs.CarSettings.Items, item.Parameters, services =>
            services.AddSingleton<ICarInput>(_ => DefineHelper.IsMobilePlatform ? new MobileCarInput() : new DesktopCarInput()));

        Dress(car, carId, CarType.Player, car.CarParameters.GameplaySize);
        return car;
    }

    public static CarRoot CreateBot(int carId, CreateBotParametersData data)
    {
        var item = Catalogs.Cars.Items[carId];
        var car = InstantiateHelper.Instantiate(TemplateOf(carId), data.SpawnPoint.Position, data.SpawnPoint.Rotation);
        // The driver is made before the car's Init, because it is registered there as a ready
        // instance.
        var driver = InstantiateHelper.Instantiate(TemplateReferences.Instance.CarAI, car.Owner)!;
        var upgrades = UpgradesOf(item, data.CarUpgradesLevels);
        // Looks and sounds come from the catalog, but the parameters come from the race's data,
        // and so does the size below.
        car.Init(CarType.Bot, item.Views, item.Sounds, upgrades, Catalogs.CarSettings.Items, data.CarParameters, services => services
            .AddSingleton(driver)
            .AddSingleton<ICarInput>(new CarAIInput())
            .AddSingleton<ICarAISettingsData>(Catalogs.CarAISettings.Items));
        driver.Init();
        driver.SetupPath(data.TargetSpline);

        // The driver measures in its own frame, which must come out in world units.
        Dress(car, carId, CarType.Bot, data.CarParameters.GameplaySize);
        // The driver sits under the car and takes on its scale, so the inverse cancels it: at size
        // 2 the driver gets 0.5, and 2 × 0.5 = 1. The size must not be zero.
        driver.Owner.LocalScale = Vector3.One / data.CarParameters.GameplaySize;
        return car;
    }

    /// <summary>A car that only stands there: it has no scope, and nothing that needs one runs.</summary>
    public static SceneObject CreatePreview(int carId, SceneObject parent)
    {
        var car = InstantiateHelper.Instantiate(TemplateOf(carId), parent);
        var root = car.Owner;
        Dress(car, carId, CarType.Preview, Catalogs.Cars.Items[carId].Parameters.GarageSize);

        // A template without one of these children is left as it is, since the assignment is
        // skipped on null.
        foreach (var name in (ReadOnlySpan<string>)["Sphere", "P_Car_SFX", "P_Car_Vfx"])
            root.FindChild(name)?.IsActive = false;

        root.FindChild("View/Wheels")?.Get<CarWheels>().IsEnabled = false;
        root.FindChild("P_LayerDetection")?.Get<LayerDetection>().IsEnabled = false;
        car.CarController.IsEnabled = car.CarNitro.IsEnabled = car.CarBody.IsEnabled = car.CarSkidMarksController.IsEnabled = false;
        // A kinematic body isn't moved by forces or gravity, so the car stays where its parent
        // puts it.
        root.Get<PhysicsBody>().IsKinematic = true;
        root.Get<Collider>().IsEnabled = false;
        return root;
    }

    private static Template<CarRoot> TemplateOf(int carId) => TemplateReferences.Instance.Cars[carId].Template;

    private static void Dress(CarRoot car, int carId, CarType kind, float size)
    {
        // Car 7 as a bot is named "Car_07 (Bot)".
        car.Owner.Name = string.Create(CultureInfo.InvariantCulture, $"Car_{carId:00} ({kind})");
        car.Owner.LocalScale = new Vector3(size);
    }

    /// <summary>
    /// Each upgrade has its own level, so the values may come from four different rows. With valid
    /// levels of 3 for velocity and 0 for nitro, Velocity is read from row 3 and Nitro from row 0.
    /// </summary>
    private static CommonCarUpgrades UpgradesOf(CarItem item, ICarUpgradesLevelsData levels)
    {
        return new CommonCarUpgrades
        {
            Velocity = Row(levels.VelocityLevel).Velocity,
            Acceleration = Row(levels.AccelerationLevel).Acceleration,
            Mobility = Row(levels.MobilityLevel).Mobility,
            Nitro = Row(levels.NitroLevel).Nitro,
        };

        // Levels pass through ValidLevel before they are used as an index.
        CarUpgradesItem Row(int level) => item.Upgrades[Data.User.CarsData.ValidLevel(level)];
    }
}
