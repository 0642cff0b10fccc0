/*
 * Turns a site into a Diorama in one go. Bake first has Dress fill the site's mesh builders, then
 * a constructor builds meshes from them, makes a Lighting out of those and runs one job per group
 * in parallel. A job repaints its vertices, or gives them coordinates into a light map, and Pieces
 * cuts the result into chunks. The jobs share _site and _lighting, so both must be complete before
 * the first one starts.
 */
using Content.Modelling;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Content.Tracks.Baking;

/// <summary>Dresses a site and bakes its light into colours and light maps, so that drawing it needs no lighting at all.</summary>
internal sealed class Bakery
{
    private const float ChunkSize = 48;

    /// <summary>Small things are drawn first, and the road should be: it hides the land under it, which then costs nothing.</summary>
    private const float RoadChunkSize = 24;

    /// <summary>The size in the world of a facade's texture.</summary>
    private static readonly Vector2 FacadeTile = new(24, 32);

    /// <summary>How far a camera may stray from the centre line.</summary>
    private static readonly Vector3 CameraRoom = new(12, 8, 12);

    private static readonly Material Unfogged = Material.Unlit with { IsFogged = false };

    /// <summary>
    /// Mesh, material and reach, the distance beyond which a piece is left out; infinity means it
    /// is drawn however far off. The road's pieces come first.
    /// </summary>
    private readonly List<(Mesh, Material, float)> _pieces = [];
    private readonly Site _site;
    private readonly Lighting _lighting;

    private Bakery(Site site)
    {
        _site = site;
        var course = site.Course;
        LandMeshes land = null!;
        Mesh[] bent = null!;
        // Neither job needs the other's result, and Invoke returns only when both are done, so the
        // two null placeholders are set by then. The order of the builders given to Bent fixes
        // what bent[0], bent[1] and bent[2] mean below.
        Parallel.Invoke(
            () => land = new LandMeshes(site.Terrain, course.Plan.Place),
            () => bent = Bent([site.Roadside, site.RoadsideFittings, site.RoadsideDetails], course));
        Mesh[] props = [land.Plain.Build(), site.Props.Build(), bent[0]];
        Mesh[] fittings = [site.Fittings.Build(), bent[1]];
        Mesh[] details = [site.Details.Build(), bent[2]];
        var ground = land.Gentle.Build();
        var facades = site.Facades.Select(facade => facade.Walls.Build());
        // Has to stand before the groups, whose jobs read _lighting. Road surface, clouds and
        // shine are not handed over.
        _lighting = new Lighting(site, [ground, .. props, .. fittings, .. details, .. facades]);

        // Each group lights and cuts meshes of its own, so they are baked at once and kept in this order.
        Func<List<(Mesh, Material, float)>>[] groups =
        [
            Road,
            () => Pieces([ground.Repainted(MapOntoLand)], Material.Unlit with { Texture = LightMaps.OfLand(site.Terrain, _lighting) }),
            () => Pieces(props.Select(mesh => mesh.Repainted(Light)), Material.Unlit),
            () => Pieces(fittings.Select(mesh => mesh.Repainted(Light)), Material.Unlit, Site.FittingReach),
            () => Pieces(details.Select(mesh => mesh.Repainted(Light)), Material.Unlit, Site.DetailReach),
            .. site.Facades.Select(facade => (Func<List<(Mesh, Material, float)>>)(() =>
                Pieces([facade.Walls.Build().Repainted(Paper)], Material.Unlit with { Texture = facade.Windows }))),
            () => Pieces([site.Clouds.Build().Repainted(LightCloud)], Unfogged, size: 3 * ChunkSize),
            () => Pieces([site.Shine.Build()], Unfogged with { Blending = Blending.Additive, IsTwoSided = true }, size: 3 * ChunkSize),
        ];
        var baked = new List<(Mesh, Material, float)>[groups.Length];
        // Each job writes only to its own slot, so no lock is needed, and the order of the pieces
        // does not depend on which job ends first.
        Parallel.For(0, groups.Length, group => baked[group] = groups[group]());
        foreach (var pieces in baked)
            _pieces.AddRange(pieces);
    }

    public static Diorama Bake(Site site)
    {
        // Must come before the constructor, which builds its meshes from what Dress has put into
        // the site.
        Dress(site);
        return new Diorama(new Bakery(site)._pieces, site.Fixtures);
    }

    /// <summary>Lays the road and everything around it.</summary>
    public static void Dress(Site site)
    {
        RoadSurface.Lay(site);
        Barriers.Build(site);
        StartLine.Build(site);
        Signs.Chevrons(site);
        site.Course.Plan.Place.Dress(site);
    }

    /// <summary>
    /// Unpacks the lowest byte into X, and sets W to 1 whatever the top byte holds: 0xFF0080FF
    /// gives about (1, 0.5, 0, 1).
    /// </summary>
    private static Vector4 ColorOf(Vertex vertex) =>
        new Vector4(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255, byte.MaxValue) / byte.MaxValue;

    /// <summary>
    /// Light above 1 can brighten a colour only up to full, as Pack clamps the product.
    /// </summary>
    private static Vertex Tinted(Vertex vertex, Vector4 light) => vertex with { Color = LightMaps.Pack(ColorOf(vertex) * light) };

    /// <summary>Meshes of road space, bent into the world.</summary>
    private static Mesh[] Bent(MeshBuilder[] builders, Course course)
    {
        var meshes = new Mesh[builders.Length];
        Parallel.For(0, builders.Length, i => meshes[i] = builders[i].Build().BentAlong(course));
        return meshes;
    }

    private List<(Mesh, Material, float)> Pieces(
        IEnumerable<Mesh> meshes, Material material, float reach = float.PositiveInfinity, float size = ChunkSize, string name = "Scenery")
    {
        var road = _site.Course.Bounds;
        // Widened by the camera's room, this box lets Chunks drop faces that turn away from every
        // point in it. Two-sided materials pass null instead, as their backs are seen too.
        var eyes = new Box(road.Min - CameraRoom, road.Max + CameraRoom);
        var chunks = new Chunks(_site.Terrain.Area, size, material.IsTwoSided ? null : eyes, material.IsTwoSided, name);
        chunks.Add([.. meshes]);
        // Squares are joined only at infinite reach, since a joined mesh would be left out as a
        // whole. The spread runs the lazy Publish here, within the group's own job.
        return [.. chunks.Publish(isJoined: float.IsPositiveInfinity(reach)).Select(chunk => (chunk, material, reach))];
    }

    private List<(Mesh, Material, float)> Road()
    {
        var course = _site.Course;
        // Coordinates are taken before bending, because RoadUv reads X as the offset across the
        // road and Z as the distance along it.
        var road = _site.Surface.Build().Repainted(vertex => vertex with { Uv = LightMaps.RoadUv(course, vertex.Position) });
        var material = Material.Unlit with { Texture = LightMaps.OfRoad(course, _lighting) };
        return Pieces([road.BentAlong(course)], material, Site.FittingReach, RoadChunkSize, Scenery.RoadName);
    }

    /// <summary>
    /// Glow lifts the light towards full: light 0.4 with glow 0.25 gives 0.4 + 0.6 × 0.25 = 0.55.
    /// From 1 up the colour stays as it is.
    /// </summary>
    private Vertex Light(Vertex vertex) =>
        vertex.Glow >= 1 ? vertex : Tinted(vertex, Vector4.Lerp(_lighting.On(vertex.Position, vertex.Normal), Vector4.One, vertex.Glow));

    /// <summary>
    /// The vertex takes only the shading that follows from its normal; light that varies from place
    /// to place comes from the map that OfLand paints.
    /// </summary>
    private Vertex MapOntoLand(Vertex vertex) =>
        Tinted(vertex, _lighting.Relief(vertex.Normal)) with { Uv = LightMaps.LandUv(_site.Terrain, vertex.Position) };

    private Vertex Paper(Vertex vertex)
    {
        // For unit vectors this runs from 0.55, facing away from the sun, to 1.05, facing it.
        var moonlit = new Vector4(0.8f + 0.25f * Vector3.Dot(vertex.Normal, _lighting.Atmosphere.ToSun));
        return Tinted(vertex, moonlit) with { Uv = new Vector2(vertex.Position.X + vertex.Position.Z, -vertex.Position.Y) / FacadeTile };
    }

    private Vertex LightCloud(Vertex vertex)
    {
        // With the sun side-on, a face pointing down gets 0.75 - 0.35 = 0.4, so its tint lies 40%
        // of the way from CloudShade to white.
        var sunlit = Scalar.Clamp01(0.75f + 0.45f * Vector3.Dot(vertex.Normal, _lighting.Atmosphere.ToSun) + 0.35f * vertex.Normal.Y);
        return Tinted(vertex, Vector4.Lerp(_site.Course.Plan.Place.CloudShade.ToVector(), Vector4.One, sunlit));
    }
}
