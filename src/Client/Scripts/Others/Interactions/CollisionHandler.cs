/*
 * Hears the body's touches while enabled and hands each to TryInvoke, where the layer of the other
 * collider's owner decides whether it is passed on.
 */
using Engine.Physics;

namespace Client.Others.Interactions;

/// <summary>Relays the <see cref="PhysicsBody"/> beside it.</summary>
public sealed class CollisionHandler(LayerMask layers) : ContactRelay<Impact>(layers)
{
    protected override void OnEnabled() => Owner.Get<PhysicsBody>().Touched += OnTouched;

    protected override void OnDisabled() => Owner.Get<PhysicsBody>().Touched -= OnTouched;

    private void OnTouched(TouchPhase phase, Impact impact) => TryInvoke(phase, impact, impact.Other);
}
