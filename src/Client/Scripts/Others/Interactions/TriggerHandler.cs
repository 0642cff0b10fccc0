/*
 * Hears the trigger's touches while enabled; the other collider is both the contact passed on and
 * the one whose layer is tested.
 */
using Engine.Physics;

namespace Client.Others.Interactions;

/// <summary>Relays the <see cref="Trigger"/> beside it.</summary>
public sealed class TriggerHandler(LayerMask layers) : ContactRelay<Collider>(layers)
{
    protected override void OnEnabled() => Owner.Get<Trigger>().Touched += OnTouched;

    protected override void OnDisabled() => Owner.Get<Trigger>().Touched -= OnTouched;

    private void OnTouched(TouchPhase phase, Collider other) => TryInvoke(phase, other, other);
}
