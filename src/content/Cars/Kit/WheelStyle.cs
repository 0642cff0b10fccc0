using Content.Modelling;

namespace Content.Cars.Kit;

/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
internal sealed record WheelStyle(float Radius, float Width, Color Rim, int Spokes, float RimShare = 0.7f)
{
    private const int Sides = 16;
    private const float DishDepth = 0.07f;

    /// <summary>The share of the rim's face that its spokes cover.</summary>
    public float SpokeShare { get; init; } = 0.36f;

    /// <summary>Degrees by which each spoke's tip trails its root.</summary>
    public float Twist { get; init; }

    /// <summary>The rim's edge and its centre cap.</summary>
    public Color Lip { get; init; } = Rim;

    public bool IsKnobbly { get; init; }

    private float Face => Width / 2;

    private float RimRadius => Radius * RimShare;

    /// <param name="outerX">Where the wheel's outer face stands.</param>
    public Axle At(float z, float outerX = 0.97f)
    {
        var mesh = new MeshBuilder("Wheel");
        using (mesh.At(default, Rotations.About(Directions.Forward, -90)))
        {
            AddTyre(mesh);
            AddRim(mesh);
        }

        return new Axle(mesh.Build(), new Vector3(outerX - Face, Radius, z));
    }

    private void AddTyre(MeshBuilder mesh)
    {
        var (back, edge) = (MeshBuilder.Ring(Sides, Radius, -Face), MeshBuilder.Ring(Sides, Radius, Face - 0.05f));
        var wall = MeshBuilder.Ring(Sides, float.Lerp(RimRadius, Radius, 0.55f), Face);
        mesh.Face(Trim.Black, [.. back.Reverse()]);
        for (var i = 0; i < Sides; i++)
        {
            var (next, color) = ((i + 1) % Sides, Trim.Rubber.Shaded(!IsKnobbly ? 1 : i % 2 == 0 ? 1.45f : 0.65f));
            mesh.Face(color, back[i], back[next], edge[next], edge[i]);
            mesh.Face(color, edge[i], edge[next], wall[next], wall[i]);
        }

        mesh.Face(Trim.Rubber.Shaded(0.85f), wall);
    }

    /// <summary>Flat layers on the tyre's wall, each a little further out: cheaper than a true dish, and it reads the same.</summary>
    private void AddRim(MeshBuilder mesh)
    {
        mesh.Glow = Trim.GlowOf(Lip);
        mesh.Face(Lip, MeshBuilder.Ring(Sides, RimRadius, Face + 0.005f));
        mesh.Glow = Trim.GlowOf(Rim);
        mesh.Face(Trim.Black, MeshBuilder.Ring(Sides, RimRadius * 0.87f, Face + 0.01f));
        mesh.Face(Trim.Plastic, MeshBuilder.Ring(10, RimRadius * 0.62f, Face + 0.014f));
        var half = 180f / Spokes * SpokeShare;
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var turn = spoke * 360f / Spokes;
            mesh.Face(Rim, Root(turn - half * 2), Tip(turn + Twist - half), Tip(turn + Twist + half), Root(turn + half * 2));
        }

        mesh.Lathe(Lip, 6, (RimRadius * 0.27f, Face + DishDepth / 2), (0, Face + DishDepth * 0.7f));

        Vector3 Root(float degrees) => Around(degrees, RimRadius * 0.2f, Face + DishDepth / 2);

        Vector3 Tip(float degrees) => Around(degrees, RimRadius * 0.9f, Face + 0.016f);
    }

    private static Vector3 Around(float degrees, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, y, cos * radius);
    }
}
