using Content.Modelling;

namespace Content.Tracks;

internal static class CollisionMeshes
{
    /// <summary>Where the banking changes, a wider triangle would make a washboard of the road.</summary>
    private const int Columns = 4;

    /// <summary>Far above what is drawn, so that no jump clears it, and from below the road.</summary>
    private static readonly float[] Heights = [-0.5f, 10];

    /// <summary>Deeper than any part of a car can be pressed into a wall, and less than half the room between stretches.</summary>
    private const float BarrierThickness = 2;

    public static IReadOnlyList<(int Layer, Mesh Mesh)> Grounds(Course course) =>
        [.. course.Sections.GroupBy(course.LayerAfter).Select(sections => (sections.Key, Ground(course, sections)))];

    /// <summary>
    /// Two walls along the road's sides, each a row of solid blocks. A face alone stops a car only while less than half of
    /// the car is through it, and the ends of a car that turns against a wall go deep; a block pushes back out towards
    /// the road from anywhere in its first half.
    /// </summary>
    public static IReadOnlyList<Vector3[]> Barriers(Course course)
    {
        List<Vector3[]> blocks = [];
        foreach (var near in course.Sections)
        {
            var far = After(course, near);
            foreach (var side in (int[])[-1, 1])
            {
                float[] across = [side * Course.HalfWidth, side * (Course.HalfWidth + BarrierThickness)];
                blocks.Add([.. from section in (Section[])[near, far] from x in across from y in Heights select section.Point(x, y)]);
            }
        }

        return blocks;
    }

    /// <summary>The faces of the blocks, to be drawn in the development environment.</summary>
    public static Mesh Outline(IEnumerable<Vector3[]> blocks)
    {
        // The corners are in the order that Barriers gives them: near or far, then face or back, then foot or top.
        int[][] faces = [[0, 1, 5, 4], [2, 6, 7, 3], [0, 4, 6, 2], [1, 3, 7, 5], [0, 2, 3, 1], [4, 5, 7, 6]];
        var mesh = new MeshBuilder("Barriers");
        foreach (var block in blocks)
        {
            foreach (var face in faces)
                mesh.Face(Color.White, block[face[0]], block[face[1]], block[face[2]], block[face[3]]);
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
