using Content.Modelling;
using Engine.Interface;

namespace Content.Cars.Kit;

/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
internal sealed record WheelStyle(float Radius, float Width, Color Rim, int Spokes, float RimShare = 0.68f, bool IsKnobbly = false)
{
    private const int Sides = 14;

    /// <param name="outerX">Where the wheel's outer face stands.</param>
    public Axle At(float z, float outerX = 0.97f)
    {
        var mesh = new MeshBuilder("Wheel");
        using (mesh.At(default, Rotations.About(Directions.Forward, -90)))
        {
            AddTyre(mesh);
            AddRim(mesh);
        }

        return new Axle(mesh.Build(), new Vector3(outerX - Width / 2, Radius, z));
    }

    private void AddTyre(MeshBuilder mesh)
    {
        var (side, rim) = (Width / 2, Radius * RimShare);
        mesh.Lathe(Trim.Rubber, Sides, (0, -side), (Radius, -side), (Radius, side - 0.05f), (Radius - 0.05f, side), (rim, side));
        for (var knob = 0; IsKnobbly && knob < Sides; knob += 2)
        {
            using (mesh.At(default, Rotations.About(Directions.Up, knob * 360f / Sides)))
                mesh.Box(Trim.Plastic, new Vector3(0, 0, Radius - 0.035f), new Vector3(Radius * 0.36f, Width * 0.94f, 0.07f));
        }
    }

    private void AddRim(MeshBuilder mesh)
    {
        var (side, rim) = (Width / 2, Radius * RimShare);
        mesh.Lathe(Rim, Sides, (rim, side), (rim * 0.86f, side - 0.01f));
        mesh.Lathe(Trim.Black, Sides, (rim * 0.86f, side - 0.01f), (0, side - 0.09f));
        mesh.Lathe(Rim.Shaded(0.75f), 6, (rim * 0.3f, side), (0, side + 0.025f));
        var half = rim * 0.85f / Spokes;
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            using (mesh.At(default, Rotations.About(Directions.Up, spoke * 360f / Spokes)))
                mesh.Face(Rim, new(-half, side, 0), new(-half, side - 0.005f, rim * 0.9f), new(half, side - 0.005f, rim * 0.9f), new(half, side, 0));
        }
    }
}
