/*
 * Each frame blends the view's local rotation towards a tilt worked out from the CarController's
 * local velocity, without touching the physics. Inject must run before the first frame.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car;

/// <summary>Lifts the visible body's nose with speed and rolls it in a slide.</summary>
public sealed class CarBody(SceneObject view) : SceneComponent, IScopeMember
{
    private const float MinTiltSpeed = 1;
    private const float PitchAtMaxSpeed = -5;
    private const float BlendPerStep = 0.4f;

    private readonly SceneObject _view = view;
    private ICarViewsData _carViewsData = null!;
    private ICarParametersData _carParametersData = null!;
    private CarController _carController = null!;

    public void Inject(IServiceProvider scope)
    {
        _carViewsData = scope.GetRequiredService<ICarViewsData>();
        _carParametersData = scope.GetRequiredService<ICarParametersData>();
        _carController = scope.GetRequiredService<CarController>();
    }

    protected override void OnFrame()
    {
        var velocity = _carController.Velocity;
        // At low speed or in reverse the body returns to level.
        var target = velocity.Z > MinTiltSpeed ? Tilt(velocity) : Quaternion.Identity;
        // The share grows with frame time: 0.4 for a frame as long as a physics step, 0.2 for half
        // of one.
        _view.LocalRotation = Rotations.Blend(_view.LocalRotation, target, Clock.FrameTime * BlendPerStep / Clock.StepTime);
    }

    /// <summary>
    /// With a MaxSpeed of 30, a forward speed of 15 pitches by -2.5 degrees. Upgrades and nitro can
    /// exceed MaxSpeed, hence the clamp. The view keeps its own yaw.
    /// </summary>
    private Quaternion Tilt(Vector3 velocity) => Rotations.FromAngles(
        PitchAtMaxSpeed * Scalar.Clamp01(velocity.Z / _carParametersData.MaxSpeed),
        _view.LocalRotation.ToAngles().Y,
        _carViewsData.BodyTiltAngle * velocity.Normalized().X);
}
