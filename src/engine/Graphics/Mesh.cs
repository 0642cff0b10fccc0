using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// Triangles, clockwise seen from the front. After filling or changing the lists, call <see cref="Publish"/>.
/// Whoever draws a mesh keeps a copy only while it is in use, so a mesh needs no disposing.
/// </summary>
public sealed class Mesh(string name = "")
{
    public string Name { get; } = name;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Empty when the mesh is drawn whole; otherwise they follow each other and cover all the indices.</summary>
    public List<MeshPart> Parts { get; } = [];

    public Box Bounds { get; private set; }

    /// <summary>Rises with every <see cref="Publish"/>.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Parts.Clear();
    }

    public Mesh Publish()
    {
        var min = Vertices.Count > 0 ? Vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Box(min, max);
        Version++;
        return this;
    }
}
