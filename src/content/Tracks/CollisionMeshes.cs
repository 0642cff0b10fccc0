using Content.Modelling;

namespace Content.Tracks;

internal static class CollisionMeshes
{
    /// <summary>Where the banking changes, a wider triangle would make a washboard of the road.</summary>
    private const int Columns = 4;

    /// <summary>Far above what is drawn, so that no jump clears it.</summary>
    private const float BarrierHeight = 10;
    private const float BarrierFooting = -0.5f;

    public static IReadOnlyList<(int Layer, Mesh Mesh)> Grounds(Course course) =>
        [.. course.Sections.GroupBy(course.LayerAfter).Select(sections => (sections.Key, Ground(course, sections)))];

    /// <summary>Two walls that face the road.</summary>
    public static Mesh Barriers(Course course)
    {
        var mesh = new MeshBuilder("Barriers");
        foreach (var near in course.Sections)
        {
            var far = After(course, near);
            Join(mesh, near, far, new(-Course.HalfWidth, BarrierHeight), new(-Course.HalfWidth, BarrierFooting));
            Join(mesh, near, far, new(Course.HalfWidth, BarrierFooting), new(Course.HalfWidth, BarrierHeight));
        }

        return mesh.Build();
    }

    private static Mesh Ground(Course course, IEnumerable<Section> sections)
    {
        var mesh = new MeshBuilder("Ground");
        foreach (var near in sections)
        {
            for (var column = 0; column < Columns; column++)
                Join(mesh, near, After(course, near), Edge(column), Edge(column + 1));
        }

        return mesh.Build();

        static Vector2 Edge(int column) => new(Course.HalfWidth * (2f * column / Columns - 1), 0);
    }

    /// <summary>The very section, not an interpolated one: neighbouring triangles must share their corners exactly.</summary>
    private static Section After(Course course, Section section) =>
        course.Sections[((int)MathF.Round(section.Distance / course.Step) + 1) % course.Sections.Count];

    private static void Join(MeshBuilder mesh, Section near, Section far, Vector2 left, Vector2 right) =>
        mesh.Face(
            Color.White, near.Point(left.X, left.Y), far.Point(left.X, left.Y), far.Point(right.X, right.Y), near.Point(right.X, right.Y));
}
