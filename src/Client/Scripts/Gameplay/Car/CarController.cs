using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Client.Gameplay.Car.Raycast;
using Client.Utils;
using Engine.Physics;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car;

/// <summary>An arcade car: a sphere that is given its velocity outright, under a body that is turned by torque.</summary>
/// <param name="turnByVelocityCurve">The steering's strength by the share of the top speed.</param>
/// <param name="walls">The layers whose touch costs the car speed.</param>
public sealed partial class CarController(
    Hinge joint, PhysicsBody carPhysicsBody, PhysicsBody spherePhysicsBody, Curve turnByVelocityCurve, LayerMask walls)
    : SceneComponent, IScopeMember, IPausable
{
    private readonly Hinge _joint = joint;
    private readonly PhysicsBody _carPhysicsBody = carPhysicsBody;
    private readonly PhysicsBody _spherePhysicsBody = spherePhysicsBody;
    private readonly Curve _turnByVelocityCurve = turnByVelocityCurve;
    private readonly LayerMask _walls = walls;
    private ICarInput _carInput = null!;
    private ICarViewsData _carViewsData = null!;
    private ICarUpgradesData _carUpgradesData = null!;
    private ICarSettingsData _carSettingsData = null!;
    private ICarParametersData _carParametersData = null!;
    private CarNitro _carNitro = null!;
    private CarRaycastsHandler _carRaycastsHandler = null!;
    private CarType _carType;

    /// <summary>Raised at the end of every physics step in which the car drives.</summary>
    public event Action? Updated;

    public CarStuckController CarStuckController => field ??= Owner.Get<CarStuckController>();

    public float Speed { get; private set; }

    /// <summary>With upgrades and burning nitro, in world units a second.</summary>
    public float MaxSpeed { get; private set; }

    public float MinSpeed { get; }

    /// <summary>Along the car's own axes, as of the last step in which it drove.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsInputEnabled { get; set; }

    public bool IsStuck => CarStuckController.IsStuck;

    private Vector3 SphereAnchor => Directions.Up * _carParametersData.GameplaySize;

    private float TopSpeed =>
        (_carParametersData.MaxSpeed * _carUpgradesData.Velocity + _carNitro.CurrentAdditionalSpeed) * _carParametersData.GameplaySize;

    public void Inject(IServiceProvider scope)
    {
        _carInput = scope.GetRequiredService<ICarInput>();
        _carViewsData = scope.GetRequiredService<ICarViewsData>();
        _carUpgradesData = scope.GetRequiredService<ICarUpgradesData>();
        _carSettingsData = scope.GetRequiredService<ICarSettingsData>();
        _carParametersData = scope.GetRequiredService<ICarParametersData>();
        _carNitro = scope.GetRequiredService<CarNitro>();
        _carRaycastsHandler = scope.GetRequiredService<CarRaycastsHandler>();
    }

    /// <summary>The top speed is the car's from the start, so that the gauges show it on the grid before the car may drive.</summary>
    public void Init(CarType carType)
    {
        _carType = carType;
        _joint.Anchor = SphereAnchor;
        MaxSpeed = TopSpeed;
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    /// <summary>Puts the car there at rest.</summary>
    public void RespawnOnPosition(Vector3 position, Quaternion rotation)
    {
        foreach (var body in (ReadOnlySpan<PhysicsBody>)[_carPhysicsBody, _spherePhysicsBody])
        {
            (body.Velocity, body.Spin) = (Vector3.Zero, Vector3.Zero);
            body.Place(position, rotation);
        }

        _linearVelocity = Vector3.Zero;
        _joint.Anchor = SphereAnchor;
    }

    private void SetPaused(bool isPaused)
    {
        if (_carType is CarType.Player or CarType.Bot)
            IsPaused = _carPhysicsBody.IsKinematic = isPaused;
    }
}
