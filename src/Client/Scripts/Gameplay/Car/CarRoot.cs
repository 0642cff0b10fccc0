/*
 * Wires one car together. Init stores the car's data, builds the scope and then starts the parts,
 * in that order. Configure registers the data and the parts as ready instances, so a part that
 * asks for another gets the one belonging to this car. The data properties are null until Init has
 * run.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Raycast;
using Client.Gameplay.Car.View;
using Client.Gameplay.Vfx;
using Client.Others.Interactions;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car;

/// <summary>A car's composition root: its scope hands each part the car's records and the other parts.</summary>
public sealed class CarRoot : ScopeRoot
{
    /// <summary>
    /// Kept in a field because Configure, which invokes it, has no parameter to receive it.
    /// </summary>
    private Action<IServiceCollection>? _additionalBuilds;

    /// <summary>What the follow camera tracks.</summary>
    public required SceneObject CameraPoint { get; init; }

    public required CarController CarController { get; init; }

    public required CarBody CarBody { get; init; }

    public required CarSfx CarSfx { get; init; }

    public required CarWheels CarWheels { get; init; }

    public required CarRaceMember CarRaceMember { get; init; }

    public required CarSkidMarksController CarSkidMarksController { get; init; }

    public required CollisionHandler CollisionHandler { get; init; }

    public required CarVfx CarVfx { get; init; }

    public required CarNitro CarNitro { get; init; }

    public required CarRaycastsHandler CarRaycastsHandler { get; init; }

    /// <summary>When the template gives them, they hold over whatever <see cref="Init"/> is given.</summary>
    public SerializableCarParameters? CustomCarParameters { get; init; }

    public CarType CarType { get; private set; }

    public ICarViewsData CarViews { get; private set; } = null!;

    public ICarSoundsData CarSounds { get; private set; } = null!;

    public ICarUpgradesData CarUpgrades { get; private set; } = null!;

    public ICarSettingsData CarSettings { get; private set; } = null!;

    public ICarParametersData CarParameters { get; private set; } = null!;

    /// <param name="additionalBuilds">Registers the car's <see cref="Input.ICarInput"/>, and its driver if it has one.</param>
    public void Init(
        CarType carType,
        ICarViewsData views,
        ICarSoundsData sounds,
        ICarUpgradesData upgrades,
        ICarSettingsData settings,
        ICarParametersData parameters,
        Action<IServiceCollection>? additionalBuilds = null)
    {
        (CarType, CarViews, CarSounds, CarUpgrades, CarSettings) = (carType, views, sounds, upgrades, settings);
        // Has to be settled before the scope is built, as Configure registers whatever this
        // property holds.
        CarParameters = CustomCarParameters ?? parameters;
        _additionalBuilds = additionalBuilds;
        // Comes after the assignments, which Configure reads, and before the Init calls below,
        // since a part such as CarSfx uses in Init the services that Inject gave it.
        BuildScope();

        CarController.Init(carType);
        CarRaceMember.Init(carType);
        CarNitro.Init();
        CarSfx.Init();
        CarVfx.Init(carType);
    }

    protected override void Configure(IServiceCollection services)
    {
        // The service type is inferred from the property, so this registers ICarViewsData, the
        // interface that parts ask for, and not the class behind it.
        services.AddSingleton(CarViews);
        services.AddSingleton(CarSounds);
        services.AddSingleton(CarUpgrades);
        services.AddSingleton(CarSettings);
        services.AddSingleton(CarParameters);

        // Registered under their own classes. The container did not create these instances, so it
        // does not dispose them either.
        services.AddSingleton(CarNitro);
        services.AddSingleton(CarController);
        services.AddSingleton(CarBody);
        services.AddSingleton(CarSfx);
        services.AddSingleton(CarVfx);
        services.AddSingleton(CarWheels);
        services.AddSingleton(CarSkidMarksController);
        services.AddSingleton(CollisionHandler);
        services.AddSingleton(CarRaycastsHandler);

        // Runs last, so a service registered again here wins over the one above when a single
        // instance is resolved.
        _additionalBuilds?.Invoke(services);
    }
}
