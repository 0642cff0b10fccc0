using System.Runtime.InteropServices;

namespace Content.Modelling;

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

    /// <summary>
    /// Faces looked back over. A builder makes a thing's faces together and lays what lies on a face soon after it, so a
    /// short look back finds it without a spatial index, which made much garbage while a track baked.
    /// </summary>
    private const int LookBack = 64;

    /// <param name="faces">Each a fan of triangles, in drawing order.</param>
    /// <returns>For each face, the latest earlier face that it lies on, or -1.</returns>
    public static int[] Under(Mesh mesh, List<(int First, int Count)> faces)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        var shapes = new Shape[faces.Count];
        var under = new int[faces.Count];
        for (var face = 0; face < faces.Count; face++)
        {
            var fan = indices.Slice(faces[face].First, faces[face].Count);
            var (least, most) = (vertices[fan[0]].Position, vertices[fan[0]].Position);
            foreach (var corner in fan)
            {
                least = Vector3.Min(least, vertices[corner].Position);
                most = Vector3.Max(most, vertices[corner].Position);
            }

            var (a, b, c) = (vertices[fan[0]].Position, vertices[fan[1]].Position, vertices[fan[2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            shapes[face] = new Shape(new Box(least, most), normal == Vector3.Zero ? normal : Vector3.Normalize(normal), a);

            under[face] = -1;
            for (var earlier = face - 1; earlier >= Math.Max(0, face - LookBack); earlier--)
            {
                if (shapes[face].LiesOn(shapes[earlier]))
                {
                    under[face] = earlier;
                    break;
                }
            }
        }

        return under;
    }

    private readonly record struct Shape(Box Bounds, Vector3 Normal, Vector3 Corner)
    {
        public bool LiesOn(in Shape earlier)
        {
            var (low, high) = (Vector3.Max(Bounds.Min, earlier.Bounds.Min), Vector3.Min(Bounds.Max, earlier.Bounds.Max));
            var isNear = low.X <= high.X + Thickness && low.Y <= high.Y + Thickness && low.Z <= high.Z + Thickness;
            return isNear && Vector3.Dot(Normal, earlier.Normal) > Parallel
                && MathF.Abs(Vector3.Dot(earlier.Normal, Corner - earlier.Corner)) < Thickness;
        }
    }
}
