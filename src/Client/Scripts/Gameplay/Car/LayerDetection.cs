using Engine.Physics;

namespace Client.Gameplay.Car;

/// <summary>Tells which kind of ground is under the car.</summary>
/// <param name="detectionPoint">Where the probe looks down from; the component's own object when none is given.</param>
public sealed class LayerDetection(LayerMask targetLayer, float rayDistance = 0.5f, SceneObject? detectionPoint = null) : SceneComponent
{
    private readonly SceneObject? _detectionPoint = detectionPoint;
    private readonly LayerMask _targetLayer = targetLayer;
    private readonly float _rayDistance = rayDistance;

    /// <summary>The ground's one layer, or no layer in the air.</summary>
    public LayerMask DetectedLayer { get; private set; }

    protected override void OnPhysicsStep() =>
        DetectedLayer = Casts.Ray((_detectionPoint ?? Owner).Position, Directions.Down, _rayDistance, _targetLayer, out var hit)
            ? LayerMask.Of(hit.Collider.Owner.Layer)
            : default;
}
