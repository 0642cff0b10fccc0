using System.Runtime.InteropServices;

namespace Content.Tracks.Baking;

/// <summary>Works on meshes as a mesh builder leaves them: each face a fan over a run of vertices of its own.</summary>
internal static class MeshFaces
{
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

    public static Mesh Repainted(this Mesh mesh, Func<Vertex, Vertex> paint)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex = paint(vertex);
        return mesh;
    }

    /// <summary>Sorts the faces into squares of the map, so that those out of view can be left out. The outermost squares are endless.</summary>
    public static IEnumerable<Mesh> Chunks(IEnumerable<Mesh> meshes, Area area, float size)
    {
        var (columns, rows) = ((int)(area.Size.X / size) + 2, (int)(area.Size.Y / size) + 2);
        var chunks = new Mesh?[columns * rows];
        foreach (var mesh in meshes)
        {
            var (chunk, shift, face) = ((Mesh?)null, 0, -1);
            for (var i = 0; i < mesh.Indices.Count; i += 3)
            {
                if (mesh.Indices[i] != face)
                {
                    face = mesh.Indices[i];
                    var position = mesh.Vertices[face].Position;
                    var cell = (new Vector2(position.X, position.Z) - area.Min) / size + Vector2.One;
                    chunk = chunks[Math.Clamp((int)cell.Y, 0, rows - 1) * columns + Math.Clamp((int)cell.X, 0, columns - 1)] ??= new Mesh("Scenery");
                    shift = chunk.Vertices.Count - face;
                    chunk.Vertices.Add(mesh.Vertices[face]);
                    chunk.Vertices.Add(mesh.Vertices[face + 1]);
                }

                chunk!.Vertices.Add(mesh.Vertices[mesh.Indices[i + 2]]);
                for (var corner = i; corner < i + 3; corner++)
                    chunk.Indices.Add(mesh.Indices[corner] + shift);
            }
        }

        return chunks.OfType<Mesh>().Select(chunk => chunk.Publish());
    }
}
