/*
 * Drives a car's sounds from its movement. Inject fetches the services; Init, which needs them,
 * subscribes to collisions and starts the steady loops. From then on each physics step sets the
 * pitch and volume of the engine, skid and nitro, while crashes play when the collision handler
 * reports them. The blended volumes live in fields, as each step continues from the last.
 */
using Client.DI.Scoping;
using Client.Gameplay.Car.Data;
using Client.Gameplay.Car.Input;
using Client.Others.Interactions;
using Client.Utils.Extensions;
using Engine.Audio;
using Engine.Physics;
using Microsoft.Extensions.DependencyInjection;

namespace Client.Gameplay.Car.View;

/// <summary>A car's engine, skid and nitro loops, and its crashes. They go on through a pause.</summary>
/// <param name="engineLoadSource">What the throttle adds to the engine, at its pitch; none for an engine with a single voice.</param>
public sealed class CarSfx(
    SoundEmitter engineSource,
    SoundEmitter collisionSource,
    SoundEmitter nitroSource,
    SoundEmitter skidSource,
    SoundEmitter? engineLoadSource = null) : SceneComponent, IScopeMember
{
    /// <summary>
    /// The level at which the nitro loop starts and stops. A blend towards 0 may only approach it,
    /// so waiting for exact silence could leave the loop running.
    /// </summary>
    private const float AudibleNitroVolume = 0.01f;

    /// <summary>Per second: an engine comes on load and off it in about a tenth of a second.</summary>
    private const float LoadSpeed = 10;

    private readonly SoundEmitter _engineSource = engineSource;
    private readonly SoundEmitter _collisionSource = collisionSource;
    private readonly SoundEmitter _nitroSource = nitroSource;
    private readonly SoundEmitter _skidSource = skidSource;
    private readonly SoundEmitter? _engineLoadSource = engineLoadSource;
    private ICarSoundsData _carsSounds = null!;
    private ICarParametersData _carParameters = null!;
    private CarController _carController = null!;
    private CollisionHandler _collisionHandler = null!;
    private CarSkidMarksController _skidMarksController = null!;
    private CarNitro _carNitro = null!;
    private ICarInput _carInput = null!;
    /// <summary>
    /// Game time of the last crash that was played, not of the last contact.
    /// </summary>
    private double _lastCollisionTime;
    private float _currentSkidVolume;
    private float _currentNitroVolume;
    private float _load;

    public void Inject(IServiceProvider scope)
    {
        // Each service is required: resolving throws if the car's scope lacks one.
        _carsSounds = scope.GetRequiredService<ICarSoundsData>();
        _carParameters = scope.GetRequiredService<ICarParametersData>();
        _carController = scope.GetRequiredService<CarController>();
        _collisionHandler = scope.GetRequiredService<CollisionHandler>();
        _skidMarksController = scope.GetRequiredService<CarSkidMarksController>();
        _carNitro = scope.GetRequiredService<CarNitro>();
        _carInput = scope.GetRequiredService<ICarInput>();
    }

    public void Init()
    {
        _collisionHandler.Entered += PlayCollisionSound;
        _engineSource.Volume = _carsSounds.EngineSoundVolume;
        _nitroSource.Volume = _carsSounds.NitroSoundVolume;
        // The skid and engine loops play from here on and are shaped by volume and pitch alone.
        // The nitro loop is left to UpdateNitro, which starts and stops it.
        _skidSource.Play();
        _engineSource.Play();
        _engineLoadSource?.Play();
    }

    protected override void OnPhysicsStep()
    {
        UpdateEngine();
        UpdateSkid();
        UpdateNitro();
    }

    private void UpdateEngine()
    {
        // The absolute value lets the pitch rise in reverse too. At 20 of a top speed of 40 the
        // pace is 0.5, which puts the pitch midway between its two limits.
        var pace = MathF.Abs(_carController.Velocity.Z) / _carParameters.MaxSpeed;
        _engineSource.Pitch = Scalar.Blend(_carsSounds.MinEngineSoundPitch, _carsSounds.MaxEngineSoundPitch, pace);
        // An engine with a single voice changes in pitch only and keeps the volume that Init gave
        // it.
        if (_engineLoadSource is null)
            return;

        // The throttle either way; the nitro drives the engine as hard as it goes.
        var demand = _carNitro.IsActive ? 1 : Scalar.Clamp01(MathF.Abs(_carInput.Vertical));
        // With a step of 0.02 s this closes a fifth of the gap, so full throttle takes the load
        // from 0 to 0.2, 0.36 and 0.488.
        _load = Scalar.Blend(_load, demand, LoadSpeed * Clock.StepTime);
        _engineLoadSource.Pitch = _engineSource.Pitch;
        _engineLoadSource.Volume = _carsSounds.EngineSoundVolume * _load;
    }

    /// <summary>Grip silences the loop at once, and the next skid fades on from where the last one was.</summary>
    private void UpdateSkid()
    {
        var skid = _skidMarksController.SkidNormalized;
        if (skid > 0)
            _currentSkidVolume = Scalar.Blend(_currentSkidVolume, skid, _carsSounds.FadeSkidSpeed * Clock.StepTime);
        // The field is not reset on grip: after a skid that reached 0.6, the next one blends on
        // from 0.6 and not from 0.
        _skidSource.Volume = skid > 0 ? _currentSkidVolume : 0;
    }

    private void UpdateNitro()
    {
        // When the nitro ends only the target drops to 0, so the loop fades out before it is
        // stopped.
        var targetVolume = _carNitro.IsActive ? _carsSounds.NitroSoundVolume : 0;
        _currentNitroVolume = Scalar.Blend(_currentNitroVolume, targetVolume, _carsSounds.NitroFadeSpeed * Clock.StepTime);
        _nitroSource.Volume = _currentNitroVolume;
        // Checking IsPlaying keeps Play from being called again in each step of a burn.
        if (_currentNitroVolume > AudibleNitroVolume && !_nitroSource.IsPlaying)
            _nitroSource.Play();
        else if (_currentNitroVolume < AudibleNitroVolume && _nitroSource.IsPlaying)
            _nitroSource.Stop();
    }

    private void PlayCollisionSound(Impact collision)
    {
        // A contact that comes too soon or fails the force check returns without touching the
        // stored time, so it does not delay the next audible crash.
        if (Clock.GameTime - _lastCollisionTime < _carsSounds.MinTimeBetweenCollisions
            || !collision.TryGetNormalizedCollisionForce(_carsSounds.MinCollisionForce, _carsSounds.MaxCollisionForce, out var force))
        {
            return;
        }

        // With volumes from 0.2 to 1, a normalized force of 0.5 plays at 0.6.
        _collisionSource.Volume = Scalar.Blend(_carsSounds.MinCollisionVolume, _carsSounds.MaxCollisionVolume, force);
        _collisionSource.Play();
        _lastCollisionTime = Clock.GameTime;
    }
}
