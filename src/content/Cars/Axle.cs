namespace Content.Cars;

/// <param name="Wheel">The right wheel, centred on its hub and turning about x. The left one is the same, turned half about y.</param>
/// <param name="Hub">Of the right wheel.</param>
public sealed record Axle(Mesh Wheel, Vector3 Hub)
{
    /// <summary>The wheel for a car far from the camera: fewer sides, and no spokes.</summary>
    public required Mesh Coarse { get; init; }

    public float Radius => Hub.Y;

    public IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> Wheels =>
    [
        (Wheel, Matrix4x4.CreateTranslation(Hub)),
        (Wheel, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(Hub with { X = -Hub.X })),
    ];
}
