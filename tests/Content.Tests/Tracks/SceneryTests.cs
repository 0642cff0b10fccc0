using Content.Modelling;
using Content.Tracks;
using Content.Tracks.Baking;
using Content.Tracks.Dressing;
using Content.Tracks.Furniture;

namespace Tests.Tracks;

public sealed class SceneryTests
{
    /// <summary>Above the road: from over its paint to over the chase camera.</summary>
    private const float Lowest = 0.15f, Highest = 3.8f;

    /// <summary>World units from the road to the highest corner of a body that stands out of the car's hull.</summary>
    private const float HighestCorner = 0.75f;

    /// <summary>
    /// Square units of one flat triangle, and units beyond a barrier: an upright face that close fills the side of the chase
    /// camera's view while the car rides the barrier, and must show the finish of its place, not a bare expanse of one colour.
    /// Rock further off is faceted and shaded by the light, and is its own finish.
    /// </summary>
    private const float LargestBareTriangle = 4, Beside = 2;

    [Theory]
    [MemberData(nameof(CourseTests.Tracks), MemberType = typeof(CourseTests))]
    public void Nothing_stands_in_the_way_of_the_cars_and_the_camera(string track)
    {
        using var app = new TestApp();
        var course = CourseTests.CourseOf(track);
        var scenery = app.Add(Scenery.Of(course));
        app.RunFrames();

        var sections = SectionsByCell(course);
        var intruders =
            from view in scenery.FindAll<MeshView>()
            where view.Material.Blending == Blending.Opaque
            from point in PointsOn(view)
            from section in sections[CellOf(point)]
            where IsOverRoad(course, section, point)
            select $"{point} at {section.Distance}";
        Assert.Empty(intruders.Take(5).ToList());
    }

    [Theory]
    [MemberData(nameof(CourseTests.Tracks), MemberType = typeof(CourseTests))]
    public void No_bare_face_fills_the_view_beside_the_road(string track)
    {
        using var app = new TestApp();
        var course = CourseTests.CourseOf(track);
        var scenery = app.Add(Scenery.Of(course));
        app.RunFrames();

        var sections = SectionsByCell(course);
        var bare =
            from view in scenery.FindAll<MeshView>()
            where view.Material.Blending == Blending.Opaque
            from corners in TrianglesOf(view)
            let center = (corners[0] + corners[1] + corners[2]) / 3
            let sides = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])
            where sides.Length() / 2 > LargestBareTriangle
            from section in sections[CellOf(center)]
            where IsBesideTheRoad(course, section, center, Vector3.Normalize(sides))
            select $"{center} at {section.Distance}";
        Assert.Empty(bare.Take(5).ToList());
    }

    /// <summary>
    /// Beyond the barriers, only the barriers themselves may stand where the body of a car that rides or hits them reaches:
    /// a post or a pole there would pass through it.
    /// </summary>
    [Theory]
    [MemberData(nameof(CourseTests.Tracks), MemberType = typeof(CourseTests))]
    public void Nothing_but_the_barriers_stands_within_reach_of_a_car_beside_them(string track)
    {
        var course = CourseTests.CourseOf(track);
        var site = new Site(course);
        Bakery.Dress(site);

        var sections = SectionsByCell(course);
        var builders = (MeshBuilder[])[site.Props, site.Fittings, site.Details];
        var points = builders.Select(builder => builder.Build()).Append(site.Roadside.Build().BentAlong(course)).SelectMany(AlongEdges);
        var intruders =
            from point in points
            from section in sections[CellOf(point)]
            where IsWithinReach(course, section, point)
            select $"{point} at {section.Distance:0}";
        Assert.Empty(intruders.Distinct().Take(5).ToList());
    }

    /// <summary>The road's sections by the cells of the ground near them.</summary>
    private static ILookup<(int, int), Section> SectionsByCell(Course course) =>
        course.Sections.SelectMany(section => CellsAround(section.Center).Select(cell => (cell, section)))
            .ToLookup(entry => entry.cell, entry => entry.section);

    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / 10), (int)MathF.Floor(point.Z / 10));

    private static IEnumerable<(int, int)> CellsAround(Vector3 point) =>
        Enumerable.Range(0, 9).Select(i => CellOf(point + 10 * new Vector3(i % 3 - 1, 0, i / 3 - 1)));

    private static IEnumerable<Vector3[]> TrianglesOf(MeshView view) =>
        view.Mesh!.Indices.Select(index => view.Owner.ToWorld(view.Mesh.Vertices[index].Position)).Chunk(3);

    /// <summary>Upright and along the road, just beyond a barrier, and no higher than the chase camera looks.</summary>
    private static bool IsBesideTheRoad(Course course, Section near, Vector3 point, Vector3 normal) =>
        Beyond(course, near, point) is (var section, var beyond, var height)
        && beyond is > 0 and < Beside && height is > 0 and < Highest && MathF.Abs(Vector3.Dot(normal, section.Right)) > 0.7f;

    /// <summary>Points a tenth of a unit apart along the edges of every triangle, so that a long thin pole is not missed.</summary>
    private static IEnumerable<Vector3> AlongEdges(Mesh mesh) =>
        from corners in mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        from i in Enumerable.Range(0, 3)
        let start = corners[i]
        let end = corners[(i + 1) % 3]
        let steps = (int)MathF.Ceiling(Vector3.Distance(start, end) / 0.1f)
        from step in Enumerable.Range(0, steps + 1)
        select Vector3.Lerp(start, end, (float)step / Math.Max(1, steps));

    /// <summary>The corners and the middles of the edges of every triangle.</summary>
    private static IEnumerable<Vector3> PointsOn(MeshView view) => view.Mesh!.Indices
        .Select(index => view.Owner.ToWorld(view.Mesh.Vertices[index].Position))
        .Chunk(3)
        .SelectMany(corners => corners.Concat(corners.Select((corner, i) => (corner + corners[(i + 1) % 3]) / 2)));

    private static bool IsWithinReach(Course course, Section near, Vector3 point) =>
        Beyond(course, near, point) is (_, var beyond, var height)
        && beyond is > 0 and < Barriers.CarReach && height is > Lowest and < HighestCorner;

    /// <summary>
    /// How far a point within the step of a section lies beyond the road's edge, and how high above the edge on its side; null for a
    /// point before or after that step.
    /// </summary>
    private static (Section Section, float Beyond, float Height)? Beyond(Course course, Section near, Vector3 point)
    {
        var along = Vector3.Dot(point - near.Center, near.Forward);
        if (MathF.Abs(along) > course.Step / 2)
            return null;

        var section = course.At(near.Distance + along);
        var across = Vector3.Dot(point - section.Center, section.Right);
        return (section, MathF.Abs(across) - section.HalfWidth, point.Y - section.Point(MathF.Sign(across) * Course.HalfWidth).Y);
    }

    private static bool IsOverRoad(Course course, Section near, Vector3 point)
    {
        var along = Vector3.Dot(point - near.Center, near.Forward);
        if (MathF.Abs(along) > course.Step / 2)
            return false;

        var section = course.At(near.Distance + along);
        var across = Vector3.Dot(point - section.Center, section.Right) / section.HalfWidth;
        return MathF.Abs(across) < 0.9f && point.Y - section.Point(across * Course.HalfWidth).Y is > Lowest and < Highest;
    }
}
