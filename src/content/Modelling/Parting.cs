using System.Runtime.InteropServices;

namespace Content.Modelling;

/// <summary>
/// Orders a mesh's faces by the way they face and by where they lie, and marks each run as a part, so that a view draws
/// only the runs that it may show.
/// </summary>
internal static class Parting
{
    /// <summary>World units across a part's square of the ground.</summary>
    private const float PartSize = 16;

    /// <summary>Squares across a mesh at most; the endless outer chunks of a track would have hundreds.</summary>
    private const int MostSquares = 4;

    /// <summary>Below this many indices a mesh is drawn whole: testing its parts would cost more than it saves.</summary>
    private const int FewestIndices = 768;

    /// <summary>Up and down, and eight ways round.</summary>
    private const int Facings = 10;

    /// <summary>The steepest facing counted as up or down, as the sine of its height.</summary>
    private const float Flat = 0.7f;

    /// <summary>Radians added to each part's spread, so that a face seen edge on is kept whatever the rounding.</summary>
    private const float Margin = 0.02f;

    /// <param name="mesh">Each face a fan of triangles, as a mesh builder leaves it; its vertices stay, its indices are reordered.</param>
    /// <param name="byFacing">False for a two-sided mesh, whose faces show both ways.</param>
    public static Mesh Split(Mesh mesh, bool byFacing)
    {
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        if (indices.Length < FewestIndices)
            return mesh;

        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            least = Vector2.Min(least, Ground(vertex.Position));
            most = Vector2.Max(most, Ground(vertex.Position));
        }

        var across = (most - least) / PartSize;
        var squares = Vector2.Clamp(new Vector2(MathF.Ceiling(across.X), MathF.Ceiling(across.Y)), Vector2.One, new Vector2(MostSquares));
        var square = Vector2.Max((most - least) / squares, new Vector2(1e-3f));
        (int, int) SquareOf(Vector3 position)
        {
            var at = Vector2.Clamp((Ground(position) - least) / square, Vector2.Zero, squares - Vector2.One);
            return ((int)at.X, (int)at.Y);
        }

        var runs = FacesOf(mesh.Indices).ToList();
        var under = Overlays.Under(mesh, runs);
        var faces = new (int Key, int First, int Count)[runs.Count];
        for (var face = 0; face < runs.Count; face++)
        {
            var (first, count) = runs[face];
            var (column, row) = SquareOf(vertices[indices[first]].Position);
            var facing = byFacing ? FacingOf(Normal(vertices, indices.Slice(first, 3))) : 0;

            // Later in the same run, so that the stable order below keeps it drawn over what it lies on.
            var key = under[face] >= 0 ? faces[under[face]].Key : (facing * MostSquares + row) * MostSquares + column;
            faces[face] = (key, first, count);
        }

        var ordered = new int[indices.Length];
        var next = 0;
        foreach (var run in faces.GroupBy(face => face.Key).OrderBy(group => group.Key))
        {
            var start = next;
            foreach (var face in run)
            {
                indices.Slice(face.First, face.Count).CopyTo(ordered.AsSpan(next));
                next += face.Count;
            }

            mesh.Parts.Add(PartOf(vertices, ordered.AsSpan(start, next - start), start, byFacing));
        }

        ordered.CopyTo(indices);
        return mesh;
    }

    /// <summary>Where each face's fan of triangles lies in the indices, and how many indices it has.</summary>
    internal static IEnumerable<(int First, int Count)> FacesOf(List<int> indices)
    {
        var first = 0;
        for (var next = 3; next <= indices.Count; next += 3)
        {
            if (next < indices.Count && indices[next] == indices[first])
                continue;

            yield return (first, next - first);
            first = next;
        }
    }

    private static Vector2 Ground(Vector3 position) => new(position.X, position.Z);

    /// <summary>The front of a triangle, clockwise seen from the front; zero when it has no area.</summary>
    private static Vector3 Normal(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle)
    {
        var corner = vertices[triangle[0]].Position;
        var normal = Vector3.Cross(vertices[triangle[1]].Position - corner, vertices[triangle[2]].Position - corner);
        return normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    private static int FacingOf(Vector3 normal) =>
        normal.Y > Flat ? 0
        : normal.Y < -Flat ? 1
        : 2 + (int)((MathF.Atan2(normal.Z, normal.X) + MathF.PI) / MathF.Tau * (Facings - 2)) % (Facings - 2);

    private static MeshPart PartOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first, bool byFacing)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var sum = Vector3.Zero;
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                least = Vector3.Min(least, vertices[indices[i + corner]].Position);
                most = Vector3.Max(most, vertices[indices[i + corner]].Position);
            }

            sum += Normal(vertices, indices.Slice(i, 3));
        }

        var bounds = new Box(least, most);
        if (!byFacing || sum.LengthSquared() < 1e-6f)
            return new MeshPart(first, indices.Length, bounds, Vector3.Zero, Spread: 1);

        var facing = Vector3.Normalize(sum);
        var nearest = 1f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (Normal(vertices, indices.Slice(i, 3)) is var normal && normal != Vector3.Zero)
                nearest = MathF.Min(nearest, Vector3.Dot(normal, facing));
        }

        var spread = MathF.Acos(Math.Clamp(nearest, -1, 1)) + Margin;
        return new MeshPart(first, indices.Length, bounds, facing, spread >= MathF.PI / 2 ? 1 : MathF.Sin(spread));
    }
}
