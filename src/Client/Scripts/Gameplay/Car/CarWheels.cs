/*
 * Poses the wheels each frame from the car's forward speed and the steering input. Inject must
 * have supplied the input, view data and controller before the first frame.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car;

public sealed class CarWheels(WheelView[] frontWheels, WheelView[] rearWheels) : SceneComponent, IScopeMember
{
    private readonly WheelView[] _frontWheels = frontWheels;
    private readonly WheelView[] _rearWheels = rearWheels;
    private ICarInput _carInput = null!;
    private ICarViewsData _carViewsData = null!;
    private CarController _carController = null!;

    /// <summary>The spin of all wheels, in degrees.</summary>
    private Vector3 _verticalRotation;

    public void Inject(IServiceProvider scope)
    {
        _carInput = scope.GetRequiredService<ICarInput>();
        _carViewsData = scope.GetRequiredService<ICarViewsData>();
        _carController = scope.GetRequiredService<CarController>();
    }

    protected override void OnFrame()
    {
        // Leaving before the angle grows keeps the wheels in their last pose through a pause, and
        // they spin on from there.
        if (_carController.IsPaused)
            return;

        // Z is the signed forward speed, so reversing turns the wheels the other way. One angle
        // serves both axles.
        _verticalRotation += Directions.Right * _carController.Velocity.Z;
        var spin = Rotations.FromAngles(_verticalRotation);
        foreach (var wheel in _frontWheels)
        {
            // Steering goes to the front wheels alone; the rear ones get just the spin.
            wheel.UpdateHorizontalRotation(_carInput.Horizontal, _carViewsData.WheelTurnAngle);
            wheel.UpdateVerticalRotation(spin);
        }

        foreach (var wheel in _rearWheels)
            wheel.UpdateVerticalRotation(spin);
    }
}
