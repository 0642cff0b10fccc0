using Engine.Physics;

namespace Client.Gameplay.Car;

/// <summary>
/// The barriers have no friction, so that a car glances off them instead of sticking or spinning; what a wall costs is
/// taken here, from the speed that the car goes on driving with.
/// </summary>
public sealed partial class CarController
{
    /// <summary>The share of its speed that a car loses in a second while it scrapes along a wall.</summary>
    private const float ScrapeLoss = 1;

    /// <summary>What a second against a wall costs on top, met head-on; a shallower contact costs in proportion.</summary>
    private const float HeadOnLoss = 1;

    /// <summary>The share of its speed that a car loses as it hits a wall head-on; a shallower hit costs in proportion.</summary>
    private const float ImpactLoss = 0.5f;

    /// <summary>
    /// World units a second above which the body is swept for contacts along its step. Flat out with nitro a car covers two
    /// thirds of a unit in a step, more than its hull's radius of half a unit: met head-on in the middle of a step, a wall would
    /// otherwise be found only with the hull's core through its face. Slower, a step's travel stays well inside the hull.
    /// </summary>
    private const float SweptSpeed = 24;

    private readonly WallNormals _wallNormals = new();

    /// <summary>The car met a wall in the last step that it was not touching in the step before.</summary>
    private bool _hasHitWall;

    protected override void OnEnabled() => _carPhysicsBody.Touched += OnTouched;

    protected override void OnDisabled()
    {
        _carPhysicsBody.Touched -= OnTouched;
        ForgetWalls();
    }

    private void OnTouched(TouchPhase phase, Impact impact)
    {
        if (!_walls.Contains(impact.Other.Owner.Layer))
            return;

        _hasHitWall |= phase == TouchPhase.Began;
        foreach (var contact in impact.Contacts)
            _wallNormals.Add(contact.Normal with { Y = 0 });
    }

    /// <summary>Also while the car does not drive: a car knocked flying or still rolling on meets walls too.</summary>
    private void SweepWhenFast() => _carPhysicsBody.IsSwept = _carPhysicsBody.Velocity.LengthSquared() > SweptSpeed * SweptSpeed;

    private void ForgetWalls()
    {
        _wallNormals.Clear();
        _hasHitWall = false;
    }

    /// <summary>
    /// Takes a share of the speed that the car drives on with when it hits a wall, and drags at it for as long as the car
    /// stays against one: the more head-on, the more. The direction is left alone, so that the car still presses against
    /// the wall and is turned along it.
    /// </summary>
    private void PayForWalls()
    {
        var (normal, hasHit) = (_wallNormals.Sum(), _hasHitWall);
        ForgetWalls();
        var speed = new Vector2(_linearVelocity.X, _linearVelocity.Z).Length();
        if (normal.LengthSquared() < 1e-6f || speed < 1e-3f)
            return;

        var headOn = Scalar.Clamp01(-Vector3.Dot(_linearVelocity, Vector3.Normalize(normal)) / speed);
        var kept = 1 - (ScrapeLoss + HeadOnLoss * headOn) * Clock.StepTime - (hasHit ? ImpactLoss * headOn : 0);
        (_linearVelocity.X, _linearVelocity.Z) = (_linearVelocity.X * Scalar.Clamp01(kept), _linearVelocity.Z * Scalar.Clamp01(kept));
    }
}
