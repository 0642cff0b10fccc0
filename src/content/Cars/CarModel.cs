namespace Content.Cars;

/// <summary>How a car looks: about 4.2 long and 1.9 wide, its origin on the ground under its middle, its nose to +z.</summary>
/// <param name="Shadow">A rough hull for <see cref="GroundShadow"/>.</param>
/// <param name="Exhausts">Where the nitro flames leave, backwards.</param>
public sealed record CarModel(Mesh Body, Axle Front, Axle Rear, Mesh Shadow, Vector3[] Exhausts)
{
    public Material Material { get; } = new() { Name = "Car paint", Gloss = 0.55f };

    /// <summary>The body and the four wheels at rest.</summary>
    public IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> Pieces => [(Body, Matrix4x4.Identity), .. Front.Wheels, .. Rear.Wheels];
}
