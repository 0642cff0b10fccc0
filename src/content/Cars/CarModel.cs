using Content.Modelling;

namespace Content.Cars;

/// <summary>How a car looks: about 4.2 long and 1.9 wide, its origin on the ground under its middle, its nose to +z.</summary>
/// <param name="Shadow">A rough hull for <see cref="GroundShadow"/>.</param>
/// <param name="Exhausts">Where the nitro flames leave, backwards.</param>
public sealed record CarModel(Mesh Body, Axle Front, Axle Rear, Mesh Shadow, Vector3[] Exhausts)
{
    public Material Material { get; } = new() { Name = "Car paint", Gloss = 0.55f };

    /// <summary>The body and the four wheels at rest.</summary>
    public IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> Pieces => [(Body, Matrix4x4.Identity), .. Front.Wheels, .. Rear.Wheels];

    /// <summary>
    /// The body with coarse wheels at rest, for a car so far from the camera that its wheels are a few pixels across:
    /// one draw in place of five, and a third of the wheels' triangles.
    /// </summary>
    public Mesh Far { get; } = Merged(Body, Front, Rear);

    private static Mesh Merged(Mesh body, params Axle[] axles)
    {
        var mesh = new MeshBuilder("Far car");
        mesh.Include(body);
        foreach (var axle in axles)
        {
            foreach (var (_, placement) in axle.Wheels)
            {
                using (mesh.In(placement))
                    mesh.Include(axle.Coarse);
            }
        }

        return Parting.Split(mesh.Build(), byFacing: true);
    }
}
