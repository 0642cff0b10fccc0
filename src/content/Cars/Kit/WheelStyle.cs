using Content.Modelling;

namespace Content.Cars.Kit;

/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
internal sealed record WheelStyle(float Radius, float Width, Color Rim, int Spokes, float RimShare = 0.7f)
{
    private const int Sides = 16;

    /// <summary>Of a wheel far from the camera, which is a few pixels across.</summary>
    private const int CoarseSides = 8;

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
    public Axle At(float z, float outerX = 0.97f) => new(Built("Wheel", Sides, AddRim), new Vector3(outerX - Face, Radius, z))
    {
        Coarse = Built("Coarse wheel", CoarseSides, AddCoarseRim),
    };

    private Mesh Built(string name, int sides, Action<MeshBuilder> addRim)
    {
        var mesh = new MeshBuilder(name);
        using (mesh.At(default, Rotations.About(Directions.Forward, -90)))
        {
            AddTyre(mesh, sides);
            addRim(mesh);
        }

        return mesh.Build();
    }

    /// <summary>Its flat bottom is where that of the fine one is, so that a coarse wheel also stands on the ground.</summary>
    private void AddTyre(MeshBuilder mesh, int sides)
    {
        var tread = sides == Sides ? Radius : Radius * MathF.Cos(MathF.PI / Sides) / MathF.Cos(MathF.PI / sides);
        var (back, edge) = (MeshBuilder.Ring(sides, tread, -Face), MeshBuilder.Ring(sides, tread, Face - 0.05f));
        var wall = MeshBuilder.Ring(sides, float.Lerp(RimRadius, Radius, 0.55f), Face);
        mesh.Face(Trim.Black, [.. back.Reverse()]);
        for (var i = 0; i < sides; i++)
        {
            var (next, color) = ((i + 1) % sides, Trim.Rubber.Shaded(!IsKnobbly ? 1 : i % 2 == 0 ? 1.45f : 0.65f));
            mesh.Face(color, back[i], back[next], edge[next], edge[i]);
            mesh.Face(color, edge[i], edge[next], wall[next], wall[i]);
        }

        mesh.Face(Trim.Rubber.Shaded(0.85f), wall);
    }

    /// <summary>Flat layers on the tyre's wall, each a little further out: cheaper than a true dish, and it reads the same.</summary>
    private void AddRim(MeshBuilder mesh)
    {
        AddRimFace(mesh, Sides);
        mesh.Face(Trim.Plastic, MeshBuilder.Ring(10, RimRadius * 0.62f, Face + 0.014f));
        AddSpokes(mesh);
        mesh.Lathe(Lip, 6, (RimRadius * 0.27f, Face + DishDepth / 2), (0, Face + DishDepth * 0.7f));
    }

    /// <summary>A few pixels across: the spokes still show the rim's pattern, but the hub and its cap do not.</summary>
    private void AddCoarseRim(MeshBuilder mesh)
    {
        AddRimFace(mesh, CoarseSides);
        AddSpokes(mesh);
    }

    private void AddRimFace(MeshBuilder mesh, int sides)
    {
        mesh.Glow = Trim.GlowOf(Lip);
        mesh.Face(Lip, MeshBuilder.Ring(sides, RimRadius, Face + 0.005f));
        mesh.Glow = Trim.GlowOf(Rim);
        mesh.Face(Trim.Black, MeshBuilder.Ring(sides, RimRadius * 0.87f, Face + 0.01f));
    }

    private void AddSpokes(MeshBuilder mesh)
    {
        var half = 180f / Spokes * SpokeShare;
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var turn = spoke * 360f / Spokes;
            mesh.Face(Rim, Root(turn - half * 2), Tip(turn + Twist - half), Tip(turn + Twist + half), Root(turn + half * 2));
        }

        Vector3 Root(float degrees) => Around(degrees, RimRadius * 0.2f, Face + DishDepth / 2);

        Vector3 Tip(float degrees) => Around(degrees, RimRadius * 0.9f, Face + 0.016f);
    }

    private static Vector3 Around(float degrees, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, y, cos * radius);
    }
}
