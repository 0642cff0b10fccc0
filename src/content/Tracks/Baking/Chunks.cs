using System.Runtime.InteropServices;

namespace Content.Tracks.Baking;

/// <summary>Sorts faces into squares of the map, so that those out of view can be left out. The outermost squares are endless.</summary>
/// <param name="eyes">Where a camera can be; faces that turn their back on all of it are dropped. Null keeps every face.</param>
internal sealed class Chunks(Area area, float size, Box? eyes)
{
    private readonly Dictionary<(int Column, int Row), Mesh> _chunks = [];

    /// <param name="mesh">
    /// As a mesh builder leaves it: each face a fan over a run of vertices of its own. It is left empty, so that a track's
    /// geometry is not held twice while it bakes.
    /// </param>
    public void Add(Mesh mesh)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        var first = 0;
        for (var next = 3; next <= indices.Length; next += 3)
        {
            if (next < indices.Length && indices[next] == indices[first])
                continue;

            Add(vertices.Slice(indices[first], (next - first) / 3 + 2), indices[first..next]);
            first = next;
        }

        mesh.Clear();
        mesh.Vertices.TrimExcess();
        mesh.Indices.TrimExcess();
    }

    /// <summary>Each chunk's lists hold what it has and no more: they grew by doubling, and the track keeps them while raced on.</summary>
    public IEnumerable<Mesh> Publish() => _chunks.Values.Select(chunk =>
    {
        chunk.Vertices.TrimExcess();
        chunk.Indices.TrimExcess();
        return chunk.Publish();
    });

    private void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices)
    {
        var (position, normal) = (corners[0].Position, corners[0].Normal);
        if (eyes is { } box && Vector3.Dot(box.Center - position, normal) + Vector3.Dot(box.HalfSize, Vector3.Abs(normal)) < 0)
            return;

        var cell = Vector2.Clamp(new Vector2(position.X, position.Z) - area.Min, new Vector2(-size), area.Size + new Vector2(size)) / size;
        var chunk = CollectionsMarshal.GetValueRefOrAddDefault(_chunks, ((int)(cell.X + 1), (int)(cell.Y + 1)), out _) ??= new("Scenery");
        foreach (var index in indices)
            chunk.Indices.Add(index - indices[0] + chunk.Vertices.Count);
        chunk.Vertices.AddRange(corners);
    }
}
