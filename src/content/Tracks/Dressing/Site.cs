using Client.Others;
using Client.Splines;
using Content.Modelling;
using Engine.Splines;

namespace Content.Tracks.Dressing;

/// <summary>A track while it is being dressed: what is built here is lit and cut into chunks afterwards.</summary>
internal sealed class Site(Course course)
{
    /// <summary>How far off the road, its fittings and tubes are drawn: from a chase camera they are a thin line by then.</summary>
    public const float FittingReach = 115;
    public const float DetailReach = 55;

    private readonly List<Vector3> _footprints = [];

    public Course Course { get; } = course;

    public Terrain Terrain { get; } = new(course);

    public Dice Dice { get; } = new();

    public RoadStyle Style => Course.Plan.Place.Road;

    public Vector3 Center => Course.Bounds.Center with { Y = 0 };

    public MeshBuilder Props { get; } = new();

    /// <summary>Things of a car's size, left out of the far distance.</summary>
    public MeshBuilder Fittings { get; } = new();

    /// <summary>Small things, drawn only nearby.</summary>
    public MeshBuilder Details { get; } = new();

    /// <summary>What cars drive on, in road space. No face may reach past a section.</summary>
    public MeshBuilder Surface { get; } = new();

    /// <summary>Props in road space, bent along the lap afterwards.</summary>
    public MeshBuilder Roadside { get; } = new();

    public MeshBuilder RoadsideFittings { get; } = new();

    public MeshBuilder RoadsideDetails { get; } = new();

    /// <summary>Walls along the world's axes that are papered with a texture of lit windows.</summary>
    public List<(MeshBuilder Walls, Texture Windows)> Facades { get; } = [];

    public MeshBuilder Clouds { get; } = new();

    /// <summary>Light that is added to the picture: halos, beams, stars.</summary>
    public MeshBuilder Shine { get; } = new();

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Stretches of road through a bore of <see cref="Furniture.Structures.Bore"/>'s section, which hides most of the sky.</summary>
    public List<Stretch> Bores { get; } = [];

    /// <summary>Objects with behaviour, which every scene makes anew.</summary>
    public List<Func<SceneObject>> Fixtures { get; } = [];

    /// <summary>The land under a point of road space.</summary>
    public Vector3 Beside(float distance, float x)
    {
        var point = Course.At(distance).Point(x);
        return Ground(point.X, point.Z);
    }

    /// <summary>The land, or the water over it.</summary>
    public Vector3 Ground(float x, float z) => new(x, MathF.Max(0, Terrain.HeightAt(new Vector2(x, z))), z);

    /// <summary>Keeps what is scattered later out of a circle.</summary>
    public void Claim(Vector3 position, float radius) => _footprints.Add(position with { Y = radius });

    public bool IsFree(Vector3 position, float radius)
    {
        foreach (var taken in _footprints)
        {
            var (x, z, apart) = (taken.X - position.X, taken.Z - position.Z, taken.Y + radius);
            if (x * x + z * z < apart * apart)
                return false;
        }

        return true;
    }

    /// <summary>Claims a footprint and builds <see cref="Props"/> there until the result is disposed.</summary>
    public MeshBuilder.Space Stand(Vector3 position, float yaw, float radius, float scale = 1)
    {
        Claim(position, radius);
        return Props.At(position, Rotations.FromAngles(0, yaw, 0), scale);
    }

    /// <summary>Builds a model on free spots that suit it, each time turned and sized a little differently.</summary>
    /// <param name="clearance">How far behind the barriers to try.</param>
    public void Scatter(
        MeshBuilder mesh, int tries, Stretch clearance, float radius, Func<Spot, bool> suits, Action<MeshBuilder, Dice> model)
    {
        for (var i = 0; i < tries; i++)
        {
            var x = (Course.HalfWidth + Dice.Between(clearance.From, clearance.To)) * (i % 2 * 2 - 1);
            var point = Course.At(Dice.Between(0, Course.Length)).Point(x);
            var spot = Terrain.SpotAt(new Vector2(point.X, point.Z));
            if (spot.Clearance < clearance.From || !suits(spot) || !IsFree(spot.Position, radius))
                continue;

            Claim(spot.Position, radius);
            using (mesh.At(Ground(point.X, point.Z), Rotations.FromAngles(0, Dice.Between(0, 360), 0), Dice.Between(0.8f, 1.25f)))
                model(mesh, Dice);
        }
    }

    /// <summary>A pipe, a cable or a neon tube through points of the world.</summary>
    public void Tube(IEnumerable<Vector3> points, Material material, float radius, int sides = 4, float segmentsPerUnit = 0.35f)
    {
        var knots = Untwisted([.. points]);
        Fixtures.Add(() =>
        {
            var path = new SplineHolder(new Spline(knots));
            var tube = new FlatShadedSplineExtrude(path) { Radius = radius, Sides = sides, SegmentsPerUnit = segmentsPerUnit };
            return new SceneObject("Tube").Carrying(path, new MeshView(new Mesh("Tube"), material) { Reach = FittingReach }, tube);
        });
    }

    /// <param name="spin">Degrees a second about the model's own axes.</param>
    public void Spinner(Vector3 position, float yaw, Vector3 spin, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder("Spinner");
        model(builder);
        var mesh = builder.Build();
        Fixtures.Add(() => new SceneObject("Spinner") { LocalPosition = position, LocalRotation = Rotations.FromAngles(0, yaw, 0) }
            .Carrying(new MeshView(mesh, Material.Lit), new AutoRotator(spin)));
    }

    /// <summary>Carries the up direction along from knot to knot, so that a tube does not wring itself where it runs upright.</summary>
    private static Knot[] Untwisted(Vector3[] points)
    {
        var knots = new Knot[points.Length];
        var (heading, up) = (Directions.Forward, Directions.Up);
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            (heading, up) = (next, Rotations.Between(heading, next).Turn(up));
            knots[i] = new Knot(points[i], up);
        }

        return knots;
    }
}
