namespace Client.Gameplay.Car.Raycast;

/// <summary>Whether the car stands on ground, and how that ground slopes.</summary>
public sealed class CarRaycastsHandler(params RaycastPoint[] raycastPoints) : SceneComponent
{
    private readonly RaycastPoint[] _raycastPoints = raycastPoints;

    public bool IsGrounded { get; private set; }

    /// <summary>Of the points that hit; straight up in the air.</summary>
    public Vector3 AverageGroundNormal { get; private set; } = Directions.Up;

    protected override void OnPhysicsStep()
    {
        var (count, sum) = (0, Vector3.Zero);
        foreach (var point in _raycastPoints)
        {
            point.PerformRaycast();
            if (point.IsGrounded)
                (count, sum) = (count + 1, sum + point.HitNormal);
        }

        IsGrounded = count > 0;
        AverageGroundNormal = IsGrounded ? (sum / count).Normalized() : Directions.Up;
    }
}
