using Engine.Physics;

namespace Content.Racing;

/// <summary>Leaves the <see cref="GroundShadow"/> beside it on the road when the car jumps.</summary>
internal sealed class ShadowDrop(LayerMask ground) : SceneComponent
{
    private const float Lift = 0.5f;
    private const float Reach = 8;

    private readonly LayerMask _ground = ground;

    protected override void OnLateFrame() =>
        Owner.Get<GroundShadow>().Ground = Casts.Ray(Owner.Position + Directions.Up * Lift, Directions.Down, Reach, _ground, out var hit)
            ? new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point))
            : null;
}
