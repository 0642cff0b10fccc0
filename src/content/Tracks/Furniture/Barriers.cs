using Content.Modelling;
using Content.Tracks.Dressing;

namespace Content.Tracks.Furniture;

/// <summary>What is seen of the road's sides: walls outside corners and along the home straight, rails elsewhere.</summary>
internal static class Barriers
{
    public const float WallHeight = 0.72f;

    /// <summary>
    /// World units beyond a barrier's face that the body of a car against it may reach: the square corners of the longer
    /// bodies stand some 0.35 out of the round hull that meets the barrier, and a hard hit presses the hull in about as far.
    /// </summary>
    public const float CarReach = 0.75f;

    /// <summary>
    /// World units: the rails stand back from the barrier's face by as far as the corners of a body stand out of its hull, so
    /// that a car that rides a rail or lands crooked against it touches it; only a hard hit reaches further.
    /// </summary>
    public const float RailSetBack = 0.35f;

    private const float Edge = Course.HalfWidth;
    private const float HomeStraight = 42;

    public static void Build(Site site)
    {
        for (var i = 0; i < site.Course.Sections.Count; i++)
        {
            Side(site, i, -1);
            Side(site, i, 1);
        }
    }

    private static void Side(Site site, int index, int side)
    {
        var (course, mesh, style) = (site.Course, site.RoadsideFittings, site.Style);
        var section = course.Sections[index];
        var (near, far) = (section.Distance, section.Distance + course.Step);
        using var space = mesh.OnSide(side);
        using var detailSpace = site.RoadsideDetails.OnSide(side);

        var isTimber = course.LayerAfter(section) is Layers.Planks or Layers.Sand or Layers.Dirt;
        if (course.Plan.IsBridged(near))
            Deck(site.Roadside, isTimber ? Paints.Timber : Paints.Concrete, side, near, far);
        else
            mesh.Sweep(style.Verge, near, far, (Edge, 0), (Edge + 0.9f, -0.05f), (Edge + 4, -2.6f));

        if (section.Curvature * side < -0.02f)
            Wall(mesh, index % 2 == 0 ? style.Kerb : Paints.White, near, far);
        else if (style.IsWalled || near < HomeStraight || far > course.Length - HomeStraight)
            Wall(mesh, index / 2 % 2 == 0 ? style.Livery : Paints.White, near, far);
        else if (isTimber)
            Fence(site, near, far);
        else
            Rail(site, near, far);
    }

    private static void Deck(MeshBuilder mesh, Color color, int side, float near, float far)
    {
        using (mesh.OnSide(side))
            mesh.Sweep(color, near, far, (Edge, 0), (Edge + 0.6f, 0), (Edge + 0.6f, -0.8f), (0, -1.3f));
    }

    private static void Wall(MeshBuilder mesh, Color color, float near, float far)
    {
        mesh.Sweep(color, near, far, (Edge, 0), (Edge + 0.14f, WallHeight), (Edge + 0.42f, WallHeight), (Edge + 0.5f, -0.05f));
        mesh.Face(
            color, new(Edge, 0, near), new(Edge + 0.14f, WallHeight, near), new(Edge + 0.42f, WallHeight, near), new(Edge + 0.5f, 0, near));
    }

    private static void Rail(Site site, float near, float far)
    {
        const float Face = Edge + RailSetBack;
        site.RoadsideFittings.Sweep(
            site.Style.Rail, near, far, (Face + 0.1f, 0.3f), (Face, 0.48f), (Face + 0.1f, 0.66f), (Face + 0.12f, 0.3f));
        site.RoadsideDetails.Strut(Paints.Steel, new(Face + 0.2f, -0.1f, near), new(Face + 0.2f, 0.62f, near), 0.09f, 3);
    }

    private static void Fence(Site site, float near, float far)
    {
        const float Face = Edge + RailSetBack;
        var rail = Paints.Timber.Shaded(1.25f);
        site.RoadsideFittings.Sweep(rail, near, far, (Face, 0.55f), (Face, 0.74f), (Face + 0.14f, 0.74f), (Face, 0.55f));
        site.RoadsideFittings.Sweep(rail, near, far, (Face, 0.18f), (Face, 0.37f), (Face + 0.01f, 0.18f));
        site.RoadsideDetails.Strut(Paints.Timber, new(Face + 0.14f, -0.1f, near), new(Face + 0.14f, 0.9f, near), 0.15f);
    }
}
