/*
 * Turns a trigger's contact into a checkpoint event. While the component is enabled, a collider
 * whose owner yields a race member is reported together with this checkpoint, and the listener
 * decides whether the entry counts.
 */
using Client.Gameplay.Race.Data;
using Client.Others.Interactions;
using Engine.Physics;

namespace Client.Gameplay.Race;

/// <param name="view">The marker.</param>
public sealed class RacePoint(SceneObject view, TriggerHandler triggerHandler) : SceneComponent, IRacePoint
{
    private readonly SceneObject _view = view;
    private readonly TriggerHandler _triggerHandler = triggerHandler;

    public event Action<IRaceMember, IRacePoint>? Entered;

    public void SetViewActivity(bool isActive) => _view.IsActive = isActive;

    public Vector3 GetPointPosition() => Owner.Position;

    public Quaternion GetPointRotation() => Owner.Rotation;

    protected override void OnEnabled() => _triggerHandler.Entered += OnTriggerEntered;

    protected override void OnDisabled() => _triggerHandler.Entered -= OnTriggerEntered;

    private void OnTriggerEntered(Collider other)
    {
        // Colliders whose owner yields no race member are ignored.
        if (other.Owner.Find<IRaceMember>() is { } member)
            Entered?.Invoke(member, this);
    }
}
