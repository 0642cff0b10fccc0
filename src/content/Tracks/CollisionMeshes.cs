using Content.Modelling;

namespace Content.Tracks;

internal static class CollisionMeshes
{
    /// <summary>Where the banking changes, a wider triangle would make a washboard of the road.</summary>
    private const int Columns = 4;

    /// <summary>Far above what is drawn, so that no jump clears it, and from below the road.</summary>
    private const float Height = 10, Footing = -0.5f;

    /// <summary>Deeper than any part of a car can be pressed into a wall, and less than half the room between stretches.</summary>
    private const float Thickness = 2;

    public static IReadOnlyList<(int Layer, Mesh Mesh)> Grounds(Course course) =>
        [.. course.Sections.GroupBy(course.LayerAfter).Select(sections => (sections.Key, Ground(course, sections)))];

    /// <summary>
    /// Two walls along the road's sides, each a row of solid blocks whose faces meet where the sections do. A face alone
    /// stops a car only while less than half of the car is through it, and the ends of a car that turns against a wall
    /// go deep; a block pushes back out towards the road from anywhere in its first half.
    /// </summary>
    public static IReadOnlyList<(Vector3 Center, Quaternion Rotation, Vector3 Size)> Barriers(Course course)
    {
        List<(Vector3, Quaternion, Vector3)> blocks = [];
        foreach (var near in course.Sections)
        {
            var far = After(course, near);
            foreach (var side in (int[])[-1, 1])
            {
                var (from, to) = (near.Point(side * Course.HalfWidth), far.Point(side * Course.HalfWidth));
                var along = (to - from) with { Y = 0 };
                var outwards = Vector3.Cross(Directions.Up, along.Normalized()) * side;
                var (foot, top) = (MathF.Min(from.Y, to.Y) + Footing, MathF.Max(from.Y, to.Y) + Height);
                var center = ((from + to) / 2) with { Y = (foot + top) / 2 };
                blocks.Add((center + outwards * (Thickness / 2), Rotations.Facing(along), new Vector3(Thickness, top - foot, along.Length())));
            }
        }

        return blocks;
    }

    /// <summary>The faces of the blocks, to be drawn in the development environment.</summary>
    public static Mesh Outline(IEnumerable<(Vector3 Center, Quaternion Rotation, Vector3 Size)> blocks)
    {
        // The corners go near or far, then face or back, then foot or top.
        int[][] faces = [[0, 1, 5, 4], [2, 6, 7, 3], [0, 4, 6, 2], [1, 3, 7, 5], [0, 2, 3, 1], [4, 5, 7, 6]];
        var mesh = new MeshBuilder("Barriers");
        foreach (var (center, rotation, size) in blocks)
        {
            var corners = Enumerable.Range(0, 8)
                .Select(i => center + rotation.Turn(size / 2 * new Vector3(Sign(i, 2), Sign(i, 1), Sign(i, 4))))
                .ToArray();
            foreach (var face in faces)
                mesh.Face(Color.White, corners[face[0]], corners[face[1]], corners[face[2]], corners[face[3]]);
        }

        return mesh.Build();

        static int Sign(int corner, int bit) => (corner & bit) == 0 ? -1 : 1;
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
