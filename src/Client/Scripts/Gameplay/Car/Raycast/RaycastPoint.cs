/*
 * Casts one short ray for drivable ground and keeps the result. It does not refresh itself:
 * CarRaycastsHandler calls PerformRaycast in each physics step and then reads IsGrounded and
 * HitNormal.
 */
using Engine.Physics;
using Engine.Sketching;

namespace Client.Gameplay.Car.Raycast;

/// <summary>Feels for the ground along its object's own downward direction.</summary>
/// <param name="groundCheckDistance">In world units.</param>
public sealed class RaycastPoint(LayerMask drivableSurface, float groundCheckDistance = 0.09f) : SceneComponent, ISketcher
{
    private readonly float _groundCheckDistance = groundCheckDistance;
    private readonly LayerMask _drivableSurface = drivableSurface;

    public bool IsGrounded { get; private set; }

    public Vector3 HitNormal { get; private set; } = Directions.Up;

    public void PerformRaycast()
    {
        IsGrounded = Casts.Ray(Owner.Position, -Owner.Up, _groundCheckDistance, _drivableSurface, out var hit);
        // A miss has no surface to take a normal from, so up stands in and the property stays a
        // usable direction.
        HitNormal = IsGrounded ? hit.Normal : Directions.Up;
    }

    /// <summary>
    /// Draws the same segment that PerformRaycast casts, so the two must change together.
    /// </summary>
    public void OnSketch(Sketch sketch, bool isSelected) => sketch.Line(Owner.Position, Owner.Position - Owner.Up * _groundCheckDistance);
}
