using Content.Modelling;

namespace Content.Cars.Kit;

/// <summary>A few faces with a car's outline, to be flattened onto the ground. Shadows are two-sided, so their winding is free.</summary>
internal static class ShadowHull
{
    public static Mesh Of(Shell shell, Cabin? cabin, params Axle[] axles)
    {
        var mesh = new MeshBuilder("Car shadow");
        var body = shell.Stations.Select(station => Section(station.HalfWidth, station.HalfWidth, station.Belt, station.Z));
        Loft(mesh, [Tip(shell.Tail), .. body, Tip(shell.Nose)]);
        if (cabin is not null)
            Loft(mesh, [Foot(cabin.Rear.Foot), Top(cabin.Rear.Top), Top(cabin.Front.Top), Foot(cabin.Front.Foot)]);
        foreach (var (wheel, placement) in axles.SelectMany(axle => axle.Wheels))
            mesh.Box(Color.Black, placement.Translation * new Vector3(1, 0.8f, 1), wheel.Bounds.HalfSize * new Vector3(2, 1.6f, 1.6f));
        return mesh.Build();

        Vector3[] Foot(float z) => Section(cabin.RoofHalfWidth, cabin.Foot(shell, z).X, shell.At(z).Belt, z);

        Vector3[] Top(float z) => Section(cabin.RoofHalfWidth, cabin.RoofHalfWidth, cabin.Height, z);
    }

    private static Vector3[] Tip(Station end) =>
        Section(end.HalfWidth / 2, end.HalfWidth / 2, end.Belt, end.Z + MathF.Sign(end.Z) * end.Bow);

    /// <summary>Reaches down to the ground, so that the shadow never parts from the car.</summary>
    private static Vector3[] Section(float below, float above, float height, float z) =>
        [new(-below, 0, z), new(-above, height, z), new(above, height, z), new(below, 0, z)];

    private static void Loft(MeshBuilder mesh, Vector3[][] sections)
    {
        for (var i = 1; i < sections.Length; i++)
            mesh.Band(Color.Black, sections[i - 1], sections[i]);
        mesh.Face(Color.Black, sections[0]);
    }
}
