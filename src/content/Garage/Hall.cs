using Content.Modelling;
using Content.Theme;

namespace Content.Garage;

/// <summary>The showroom's round wall of lit bays, and the tunnel that leads out through it. The floor is at y = 0.</summary>
internal static class Hall
{
    public const float Radius = 10.5f;

    private const float Height = 9;
    private const float BayAngle = 13;
    private const float BayHalfWidth = 1.2f;

    /// <summary>Bays are numbered from the middle, to either side; the tunnel takes the place of the inner ones.</summary>
    private const int FirstBay = 2;
    private const int LastBay = 7;
    private const float MouthZ = 9.9f;
    private const int Hoops = 6;
    private const float HoopSpacing = 3.4f;

    private static readonly Color Panel = Color.Hex(0x1D2E7A);
    private static readonly Color Glow = Color.Hex(0x1F6FD8);
    private static readonly Color Distance = Color.Hex(0x3D55E0);
    private static readonly Color Tube = Palette.Cyan.Lighter(0.6f);

    /// <summary>Each bay's number, and its place: at the foot of the wall, with the room towards -z.</summary>
    public static IEnumerable<(int Number, Matrix4x4 Place)> Bays =>
        from bay in Enumerable.Range(-LastBay, 2 * LastBay + 1)
        where Math.Abs(bay) >= FirstBay
        select (bay, Matrix4x4.CreateTranslation(0, 0, Radius) * Matrix4x4.CreateRotationY(float.DegreesToRadians(bay * BayAngle)));

    public static Mesh Build()
    {
        var mesh = new MeshBuilder("Hall");
        foreach (var (number, place) in Bays)
        {
            using var space = mesh.In(place);
            AddBay(mesh, brightness: 1.1f - 0.1f * Math.Abs(number));
        }

        AddTunnel(mesh);
        return mesh.Build();
    }

    /// <summary>A panel between two upright lights, fading into the dark above, with a chequered frieze.</summary>
    private static void AddBay(MeshBuilder mesh, float brightness)
    {
        (float X, Color Color)[] across = [(0, Panel), (0.75f, Panel), (1.1f, Glow), (1.16f, Palette.Cyan), (BayHalfWidth, Tube)];
        (float Y, float Light)[] up = [(0, 0), (0.25f, 0.1f), (0.45f, 1), (2.4f, 1), (4.2f, 0.12f), (Height, 0)];
        mesh.OnBothSides(() => mesh.Wash(up.Select(row => Array.ConvertAll(
            across, column => (new Vector3(column.X, row.Y, 0), Color.Lerp(Palette.Night, column.Color, row.Light * brightness))))));

        const float square = 0.2f;
        const float z = -0.03f;
        var chequer = Color.Lerp(Palette.Night, Palette.Edge.Lighter(0.12f), brightness);
        for (var cell = -4; cell < 4; cell++)
        {
            var (x, y) = (cell * square, 2.2f + (cell & 1) * square);
            mesh.Face(chequer, new(x, y, z), new(x, y + square, z), new(x + square, y + square, z), new(x + square, y, z));
        }
    }

    /// <summary>A deep frame, then hoops of light that turn from cyan to violet and sink into the haze.</summary>
    private static void AddTunnel(MeshBuilder mesh)
    {
        mesh.Wash(
            Arch(MouthZ, Palette.Night, halfWidth: 3.55f, height: Height, bevel: 0),
            Arch(MouthZ, Palette.Panel, halfWidth: 3.45f, height: 3.5f, bevel: 0),
            Arch(MouthZ, Palette.Raised, halfWidth: 3.2f, height: 3.15f));
        var lines = new List<(Vector3, Color)[]> { Arch(MouthZ, Glow, halfWidth: 3.2f, height: 3.15f) };
        for (var hoop = 0; hoop < Hoops; hoop++)
        {
            var (z, depth) = (MouthZ + hoop * HoopSpacing, hoop / (float)Hoops);
            var light = Color.Lerp(Color.Lerp(Palette.Cyan, Palette.Violet, Scalar.Clamp01(depth * 1.7f)), Distance, depth * 0.7f);
            var wall = Color.Lerp(Palette.Panel, Distance, depth * 0.8f);
            var (halo, core) = (Color.Lerp(wall, light, 0.4f), light.Lighter(0.45f * (1 - depth)));
            lines.AddRange(Arch(z, halo, 3.1f, 3.05f), Arch(z, core, 3.04f, 2.99f), Arch(z, light, 2.98f, 2.93f));
            lines.AddRange(Arch(z + 0.4f, halo, 3.1f, 3.05f), Arch(z + HoopSpacing * 0.6f, wall, 3.1f, 3.05f));
        }

        var end = MouthZ + Hoops * HoopSpacing;
        mesh.Wash([.. lines, Arch(end, Distance, 3.1f, 3.05f), Arch(end, Distance.Lighter(0.4f), halfWidth: 0, height: 0, bevel: 0)]);
    }

    private static (Vector3, Color)[] Arch(float z, Color color, float halfWidth, float height, float bevel = 0.9f)
    {
        Vector3[] right = [new(halfWidth, 0, z), new(halfWidth, height - bevel, z), new(halfWidth - bevel, height, z)];
        return [.. right.Concat(right.Reverse().Select(point => point with { X = -point.X })).Select(point => (point, color))];
    }
}
