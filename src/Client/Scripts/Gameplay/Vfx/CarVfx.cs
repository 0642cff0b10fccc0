/*
 * Connects a car's four effect holders to the services of the car's scope and steps three of them
 * each frame. Inject must run before Init, which hands those services and the car's type on to the
 * holders. The collision holder has no step in OnFrame, because it answers collision events by
 * itself.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.View;
using Client.Others.Interactions;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Vfx;

/// <summary>Sets a car's effect holders up, and drives the continuous ones from then on.</summary>
public sealed class CarVfx(
    NitroEffectsHandler nitroEffectsHandler,
    TireSmokeEffectsHandler tireSmokeEffectsHandler,
    TireTraceEffectsHandler tireTraceEffectsHandler,
    CollisionEffectsHandler collisionEffectsHandler) : SceneComponent, IScopeMember
{
    private readonly NitroEffectsHandler _nitroEffectsHandler = nitroEffectsHandler;
    private readonly TireSmokeEffectsHandler _tireSmokeEffectsHandler = tireSmokeEffectsHandler;
    private readonly TireTraceEffectsHandler _tireTraceEffectsHandler = tireTraceEffectsHandler;
    private readonly CollisionEffectsHandler _collisionEffectsHandler = collisionEffectsHandler;
    /// <summary>
    /// Null until Inject fills them in, in spite of their types.
    /// </summary>
    private ICarViewsData _carViews = null!;
    private CarSkidMarksController _skidMarksController = null!;
    private CollisionHandler _collisionHandler = null!;
    private CarNitro _carNitro = null!;

    /// <summary>
    /// GetRequiredService throws when a service is not registered, so an incomplete scope fails
    /// here and not later, in Init or in a frame.
    /// </summary>
    public void Inject(IServiceProvider scope)
    {
        _carViews = scope.GetRequiredService<ICarViewsData>();
        _skidMarksController = scope.GetRequiredService<CarSkidMarksController>();
        _collisionHandler = scope.GetRequiredService<CollisionHandler>();
        _carNitro = scope.GetRequiredService<CarNitro>();
    }

    public void Init(CarType carType)
    {
        _tireSmokeEffectsHandler.Init(_carViews, _skidMarksController, carType);
        _tireTraceEffectsHandler.Init(_carViews, _skidMarksController, carType);
        _nitroEffectsHandler.Init(_carViews, _carNitro, carType);
        // This holder subscribes to the collisions during the call, and only if the car's type is
        // supported.
        _collisionEffectsHandler.Init(_collisionHandler, _carViews, carType);
    }

    protected override void OnFrame()
    {
        _nitroEffectsHandler.ProcessEffect();
        _tireSmokeEffectsHandler.ProcessEffect();
        _tireTraceEffectsHandler.ProcessEffect();
    }
}
