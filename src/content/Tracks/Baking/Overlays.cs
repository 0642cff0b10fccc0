using System.Runtime.InteropServices;

namespace Content.Tracks.Baking;

/// <summary>
/// Finds the faces that lie on an earlier face, as a stripe lies on a wall. Where the two meet in depth the later one
/// shows, so reordering a mesh's faces must keep the later one after.
/// </summary>
internal static class Overlays
{
    /// <summary>World units off the earlier face's plane within which a face counts as lying on it.</summary>
    private const float Thickness = 0.1f;

    /// <summary>The cosine of the widest angle between the two faces' fronts.</summary>
    private const float Parallel = 0.85f;

    /// <summary>World units across a square of the grid that finds faces that may touch.</summary>
    private const float GridSize = 4;

    /// <summary>Squares of the grid at most that a face is entered in; only the endless ground is larger.</summary>
    private const int MostSquares = 4096;

    /// <param name="faces">Each a fan of triangles over a run of vertices of its own, in drawing order.</param>
    /// <returns>For each face, the latest earlier face that it lies on, or -1.</returns>
    public static int[] Under(Mesh mesh, List<(int First, int Count)> faces)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        var shapes = new (Box Bounds, Vector3 Normal, Vector3 Corner)[faces.Count];
        var grid = new Dictionary<(int, int, int), List<int>>();
        var under = new int[faces.Count];
        for (var face = 0; face < faces.Count; face++)
        {
            var corners = vertices.Slice(indices[faces[face].First], faces[face].Count / 3 + 2);
            var (least, most) = (corners[0].Position, corners[0].Position);
            foreach (ref readonly var corner in corners)
            {
                least = Vector3.Min(least, corner.Position);
                most = Vector3.Max(most, corner.Position);
            }

            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            shapes[face] = (new Box(least, most), normal == Vector3.Zero ? normal : Vector3.Normalize(normal), corners[0].Position);
            under[face] = -1;

            var (from, to) = (Square(least - new Vector3(Thickness)), Square(most + new Vector3(Thickness)));
            var size = to - from + Vector3.One;
            if (size.X * size.Y * size.Z > MostSquares)
                continue;

            for (var x = (int)from.X; x <= to.X; x++)
            {
                for (var y = (int)from.Y; y <= to.Y; y++)
                {
                    for (var z = (int)from.Z; z <= to.Z; z++)
                    {
                        ref var entered = ref CollectionsMarshal.GetValueRefOrAddDefault(grid, (x, y, z), out _);
                        entered ??= [];
                        foreach (var earlier in entered)
                        {
                            if (earlier > under[face] && LiesOn(shapes[face], shapes[earlier]))
                                under[face] = earlier;
                        }

                        entered.Add(face);
                    }
                }
            }
        }

        return under;
    }

    private static Vector3 Square(Vector3 position) =>
        new(MathF.Floor(position.X / GridSize), MathF.Floor(position.Y / GridSize), MathF.Floor(position.Z / GridSize));

    private static bool LiesOn((Box Bounds, Vector3 Normal, Vector3 Corner) face, (Box Bounds, Vector3 Normal, Vector3 Corner) earlier)
    {
        var (a, b) = (face.Bounds, earlier.Bounds);
        var isNear = Vector3.Max(a.Min, b.Min) is var low && Vector3.Min(a.Max, b.Max) is var high
            && low.X <= high.X + Thickness && low.Y <= high.Y + Thickness && low.Z <= high.Z + Thickness;
        return isNear && Vector3.Dot(face.Normal, earlier.Normal) > Parallel
            && MathF.Abs(Vector3.Dot(earlier.Normal, face.Corner - earlier.Corner)) < Thickness;
    }
}
