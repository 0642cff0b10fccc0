using System.Runtime.InteropServices;

namespace Content.Tracks.Baking;

/// <summary>Changes to every vertex of a mesh, made in place.</summary>
internal static class VertexEdits
{
    /// <summary>Vertices painted by one thread in a go: fewer would cost more in handing out than in painting.</summary>
    private const int Batch = 1024;

    /// <summary>Takes a mesh from road space into the world.</summary>
    public static Mesh BentAlong(this Mesh mesh, Course course)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        foreach (ref var vertex in vertices)
        {
            var section = course.At(vertex.Position.Z);
            var normal = section.Right * vertex.Normal.X + Directions.Up * vertex.Normal.Y + section.Forward * vertex.Normal.Z;
            vertex = vertex with { Position = section.Point(vertex.Position.X, vertex.Position.Y), Normal = normal };
        }

        return mesh;
    }

    /// <param name="paint">Called on several threads at once.</param>
    public static Mesh Repainted(this Mesh mesh, Func<Vertex, Vertex> paint)
    {
        var count = mesh.Vertices.Count;
        Parallel.For(0, (count + Batch - 1) / Batch, batch =>
        {
            var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
            for (var i = batch * Batch; i < Math.Min(count, (batch + 1) * Batch); i++)
                vertices[i] = paint(vertices[i]);
        });
        return mesh;
    }
}
