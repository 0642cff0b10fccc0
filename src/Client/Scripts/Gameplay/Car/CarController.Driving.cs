/*
 * Runs the car's physics step: it measures the body's velocity, steers by torque, then drives on
 * the ground or falls in the air. _linearVelocity carries the driving speed from step to step and
 * overwrites the sphere's velocity on the ground, so wall losses must be taken from it.
 */
using Engine.Physics;

namespace Client.Gameplay.Car;

public sealed partial class CarController
{
    private const float TurnForceCoef = 10000;
    private const float MinSteeringSpeed = 1;
    private const float ThrottleDeadZone = 0.1f;

    /// <summary>The share of its tilt that the body makes up in one step.</summary>
    private const float GroundLevelling = 0.12f, AirLevelling = 0.02f;

    /// <summary>What the sphere was last given. It follows the nose with a delay, and that delay is the drift.</summary>
    private Vector3 _linearVelocity;

    protected override void OnPhysicsStep()
    {
        SweepWhenFast();
        if (IsPaused || !IsInputEnabled)
        {
            // Contacts gathered while the car does not drive would otherwise be charged on its
            // first driving step.
            ForgetWalls();
            return;
        }

        // The conjugate of the rotation turns world velocity into the car's own axes, so Z is
        // forward speed.
        Velocity = Quaternion.Conjugate(Owner.Rotation).Turn(_carPhysicsBody.Velocity);
        Speed = Velocity.Length();
        MaxSpeed = TopSpeed;

        Steer();
        if (_carRaycastsHandler.IsGrounded)
            Drive();
        else
            Fly();

        Updated?.Invoke();
    }

    private void Steer()
    {
        if (MathF.Abs(Velocity.Z) < MinSteeringSpeed)
            return;

        // Reversing flips the steering, as with real wheels.
        var steering = Velocity.Z >= 0 ? _carInput.Horizontal : -_carInput.Horizontal;
        var strength = _turnByVelocityCurve.At(Speed / MaxSpeed) * _carUpgradesData.Mobility * _carParametersData.TurnForce * TurnForceCoef;
        _carPhysicsBody.Twist(Directions.Up * (steering * strength * _carParametersData.GameplaySize * Clock.StepTime));
    }

    private void Drive()
    {
        _spherePhysicsBody.AxisLock = _carInput.Brake ? AxisLock.X : AxisLock.None;

        var (target, rate) = MathF.Abs(_carInput.Vertical) > ThrottleDeadZone && !_carInput.Brake
            ? (Owner.Forward * (_carInput.Vertical * MaxSpeed), _carParametersData.Acceleration * _carUpgradesData.Acceleration)
            : (Vector3.Zero, _carParametersData.ReductionAcceleration);
        // At a rate of 2 and a step of 0.02 the car closes 4% of the gap: from rest towards 30 it
        // gains 1.2, then a little less each step.
        _linearVelocity = Vector3.Lerp(_linearVelocity, target, Scalar.Clamp01(rate * Clock.StepTime));
        PayForWalls();

        _spherePhysicsBody.Velocity = _linearVelocity;
        _spherePhysicsBody.Push(Directions.Down * (_carParametersData.Downforce * _spherePhysicsBody.Mass));
        Level(_carRaycastsHandler.AverageGroundNormal, GroundLevelling);
    }

    private void Fly()
    {
        var agility = _carViewsData.FlyRotationCoef;
        var strength = _turnByVelocityCurve.At(Speed / (MaxSpeed / agility)) * _carParametersData.TurnForce * agility;
        _carPhysicsBody.Twist(Directions.Up * (_carInput.Horizontal * strength));
        Level(Directions.Up, AirLevelling);

        var gravity = _carSettingsData.CarsGravity;
        _spherePhysicsBody.Velocity += Directions.Down * (gravity * Scalar.Clamp01(gravity * Clock.StepTime));
        // Keeps the fall for landing, when Drive sets the sphere's velocity from this field again.
        _linearVelocity.Y = _spherePhysicsBody.Velocity.Y;
        PayForWalls();
    }

    /// <summary>
    /// Turns the body's up towards the given one by a share of what remains: from a 30 degree tilt,
    /// 0.12 takes off about 3.6 degrees in the first step.
    /// </summary>
    private void Level(Vector3 up, float share) =>
        _carPhysicsBody.TurnTo(Rotations.Blend(_carPhysicsBody.Rotation, Rotations.Between(Owner.Up, up) * Owner.Rotation, share));
}
