using System.Runtime.InteropServices;
using Content.Modelling;

namespace Content.Tracks.Baking;

/// <summary>Sorts faces into squares of the map, so that those out of view can be left out. The outermost squares are endless.</summary>
/// <param name="eyes">Where a camera can be; faces that turn their back on all of it are dropped. Null keeps every face.</param>
/// <param name="isTwoSided">Whether the faces show from both sides, so that no view may leave out those that face away.</param>
/// <param name="name">Of every mesh that it gives.</param>
internal sealed class Chunks(Area area, float size, Box? eyes, bool isTwoSided = false, string name = "Scenery")
{
    /// <summary>A software renderer spends on each draw what it spends on a few hundred indices.</summary>
    private const int FewestIndices = 2048;

    /// <summary>In squares across.</summary>
    private const int WidestJoin = 8;

    private readonly Dictionary<(int Column, int Row), Mesh> _chunks = [];

    private delegate void FaceVisitor(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices);

    /// <param name="meshes">
    /// As a mesh builder leaves them: each face a fan over a run of vertices of its own. They are left empty, so that a
    /// track's geometry is not held twice while it bakes.
    /// </param>
    public void Add(IReadOnlyList<Mesh> meshes)
    {
        // Counted first, so that each square's lists are made at their final size: grown by doubling and trimmed after,
        // they made about twice a track's scenery in garbage, all of it at the peak of the bake.
        var sizes = new Dictionary<(int Column, int Row), (int Vertices, int Indices)>();
        foreach (var mesh in meshes)
        {
            ForEachFace(mesh, (corners, indices) =>
            {
                if (CellOf(corners) is not { } cell)
                    return;

                ref var size = ref CollectionsMarshal.GetValueRefOrAddDefault(sizes, cell, out _);
                size = (size.Vertices + corners.Length, size.Indices + indices.Length);
            });
        }

        foreach (var (cell, size) in sizes)
        {
            var chunk = CollectionsMarshal.GetValueRefOrAddDefault(_chunks, cell, out _) ??= new(name);
            chunk.Vertices.Capacity = chunk.Vertices.Count + size.Vertices;
            chunk.Indices.Capacity = chunk.Indices.Count + size.Indices;
        }

        foreach (var mesh in meshes)
        {
            ForEachFace(mesh, Add);
            mesh.Clear();
            mesh.Vertices.TrimExcess();
            mesh.Indices.TrimExcess();
        }
    }

    /// <param name="isJoined">
    /// Joins neighbouring squares that hold few faces, in blocks of 2, 4 and 8 squares across, where a block holds at most
    /// <see cref="FewestIndices"/>. Only for what is drawn at any distance: one that is left out beyond a reach would then be
    /// drawn further away.
    /// </param>
    public IEnumerable<Mesh> Publish(bool isJoined)
    {
        // Blocks are planned on counts alone and each joined once, at its final size: joined level by level, a block of 8
        // squares was copied three times over, in lists that grew by doubling, all of it garbage at the peak of the bake.
        var pieces = _chunks.Select(chunk => (Cell: chunk.Key, Meshes: new List<Mesh> { chunk.Value }, Indices: chunk.Value.Indices.Count))
            .ToList();
        for (var span = 2; isJoined && span <= WidestJoin; span *= 2)
        {
            pieces = [.. pieces.GroupBy(piece => (piece.Cell.Column / span, piece.Cell.Row / span)).SelectMany(group =>
                group.Count() > 1 && group.Sum(piece => piece.Indices) <= FewestIndices
                    ? [(group.First().Cell, [.. group.SelectMany(piece => piece.Meshes)], group.Sum(piece => piece.Indices))]
                    : group.AsEnumerable())];
        }

        return pieces.Select(piece => Parting.Split(piece.Meshes.Count == 1 ? piece.Meshes[0] : Joined(piece.Meshes), !isTwoSided).Publish());
    }

    /// <summary>In lists of just the size it needs, because the track keeps it while raced on.</summary>
    private Mesh Joined(List<Mesh> meshes)
    {
        var joined = new Mesh(name);
        joined.Vertices.Capacity = meshes.Sum(mesh => mesh.Vertices.Count);
        joined.Indices.Capacity = meshes.Sum(mesh => mesh.Indices.Count);
        foreach (var mesh in meshes)
        {
            var first = joined.Vertices.Count;
            joined.Vertices.AddRange(mesh.Vertices);
            foreach (var index in mesh.Indices)
                joined.Indices.Add(first + index);
        }

        return joined;
    }

    private static void ForEachFace(Mesh mesh, FaceVisitor visit)
    {
        foreach (var (first, count) in Parting.FacesOf(mesh.Indices))
        {
            var indices = CollectionsMarshal.AsSpan(mesh.Indices).Slice(first, count);
            visit(CollectionsMarshal.AsSpan(mesh.Vertices).Slice(indices[0], count / 3 + 2), indices);
        }
    }

    /// <summary>The square that a face goes in, or null when it turns its back on every place a camera can be.</summary>
    private (int Column, int Row)? CellOf(ReadOnlySpan<Vertex> corners)
    {
        var (position, normal) = (corners[0].Position, corners[0].Normal);
        if (eyes is { } box && Vector3.Dot(box.Center - position, normal) + Vector3.Dot(box.HalfSize, Vector3.Abs(normal)) < 0)
            return null;

        var cell = Vector2.Clamp(new Vector2(position.X, position.Z) - area.Min, new Vector2(-size), area.Size + new Vector2(size)) / size;
        return ((int)(cell.X + 1), (int)(cell.Y + 1));
    }

    private void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices)
    {
        if (CellOf(corners) is not { } cell)
            return;

        var chunk = _chunks[cell];
        foreach (var index in indices)
            chunk.Indices.Add(index - indices[0] + chunk.Vertices.Count);
        chunk.Vertices.AddRange(corners);
    }
}
