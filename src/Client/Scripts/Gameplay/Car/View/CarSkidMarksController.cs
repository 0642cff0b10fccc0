/*
 * Works out one slide value per frame, which CarSfx reads in its physics steps. OnFrame first
 * rules out a car that is airborne or slow, then rates hard braking by its deceleration, and
 * leaves the rest to SidewaysSkid, which compares sideways with forward speed.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Client.Gameplay.Car.Raycast;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car.View;

/// <summary>Estimates how hard the tyres slide, for their sound, smoke and marks.</summary>
public sealed class CarSkidMarksController : SceneComponent, IScopeMember
{
    /// <summary>Keeps the ratio finite for a car that moves purely sideways.</summary>
    private const float LeastForwardSpeed = 0.01f;

    private ICarInput _carInput = null!;
    private ICarViewsData _carViewsData = null!;
    private ICarParametersData _carParametersData = null!;
    private CarController _carController = null!;
    private CarRaycastsHandler _carRaycastsHandler = null!;
    private float _previousSpeed;

    /// <summary>0 with full grip; hard braking at speed can take it above 1.</summary>
    public float SkidNormalized { get; private set; }

    public void Inject(IServiceProvider scope)
    {
        _carInput = scope.GetRequiredService<ICarInput>();
        _carViewsData = scope.GetRequiredService<ICarViewsData>();
        _carParametersData = scope.GetRequiredService<ICarParametersData>();
        _carController = scope.GetRequiredService<CarController>();
        _carRaycastsHandler = scope.GetRequiredService<CarRaycastsHandler>();
    }

    protected override void OnFrame()
    {
        var speed = _carController.Speed;
        if (!_carRaycastsHandler.IsGrounded || speed < _carViewsData.MinSkidSpeed)
        {
            SkidNormalized = 0;
            return;
        }

        var deceleration = (_previousSpeed - speed) / Clock.StepTime;
        _previousSpeed = speed;

        // MaxSpeed leaves out upgrades and nitro, so the pace can exceed 1, and it scales the
        // braking result after the clamp.
        var (pace, threshold) = (speed / _carParametersData.MaxSpeed, _carViewsData.BrakeSkidThreshold);
        // Negative throttle counts as braking because MobileCarInput brakes that way and never
        // sets Brake. With a threshold of 10, a deceleration of 15 and a pace of 0.8, the result
        // is 15 / 20 * 0.8 = 0.6. The maximum holds the strongest value while hard braking lasts.
        SkidNormalized = (_carInput.Brake || _carInput.Vertical < 0) && deceleration > threshold
            ? MathF.Max(SkidNormalized, Scalar.Clamp01(deceleration / (2 * threshold)) * pace)
            : SidewaysSkid(Vector3.Abs(_carController.Velocity), pace);
    }

    private float SidewaysSkid(Vector3 speeds, float pace)
    {
        var ratio = speeds.X / (speeds.Z + LeastForwardSpeed);
        // Either test is enough: the second catches a fast drift whose forward speed keeps the
        // ratio small.
        var isSliding = ratio > _carViewsData.SkidThreshold || speeds.X > _carViewsData.DriftStartThreshold;
        // A ratio of 0.6 over a threshold of 0.5 at half pace gives 0.6; the clamp caps sideways
        // skids at 1.
        return isSliding ? Scalar.Clamp01(pace * ratio / _carViewsData.SkidThreshold) : 0;
    }
}
