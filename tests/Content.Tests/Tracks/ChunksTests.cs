using System.Globalization;
using Content.Tracks.Baking;

namespace Tests.Tracks;

/// <summary>Scenery is cut into squares of the map, and sparse squares are drawn together.</summary>
public sealed class ChunksTests
{
    private const float Size = 10;

    private static readonly Area Map = new(Vector2.Zero, new Vector2(100));

    /// <param name="squares">Which squares get faces, as column and row, with how many quads each.</param>
    /// <param name="isJoined">Whether sparse squares may be joined.</param>
    /// <param name="meshes">How many meshes should come out.</param>
    [Theory]
    [InlineData("0,0:3 1,0:3 0,1:3 1,1:3", true, 1)]
    [InlineData("0,0:3 1,0:3 0,1:3 1,1:3", false, 4)]
    [InlineData("0,0:3 6,6:3", true, 1)]
    [InlineData("0,0:3 8,0:3", true, 2)]
    [InlineData("0,0:400 1,0:3", true, 2)]
    [InlineData("0,0:100 1,0:100 0,1:3", true, 1)]
    [InlineData("0,0:200 1,0:200 0,1:3", true, 3)]
    public void Every_face_is_kept_once_however_the_squares_are_joined(string squares, bool isJoined, int meshes)
    {
        var chunks = new Chunks(Map, Size, eyes: null);
        var faces = new Mesh();
        foreach (var square in squares.Split(' '))
        {
            var (cell, count) = (square.Split(':')[0].Split(','), int.Parse(square.Split(':')[1], CultureInfo.InvariantCulture));
            var corner = new Vector2(float.Parse(cell[0], CultureInfo.InvariantCulture), float.Parse(cell[1], CultureInfo.InvariantCulture));
            for (var i = 0; i < count; i++)
                AddQuad(faces, new Vector3(corner.X * Size + 1 + i % 8, i / 8 * 0.01f, corner.Y * Size + 1));
        }

        var expected = TrianglesOf(faces).Order().ToList();
        chunks.Add([faces]);
        var published = chunks.Publish(isJoined).ToList();

        Assert.Equal(meshes, published.Count);
        Assert.Equal(expected, published.SelectMany(TrianglesOf).Order());
        Assert.All(published, mesh => Assert.Equal(Bounds(mesh), mesh.Bounds));
    }

    /// <summary>A fan over four vertices of its own, as a mesh builder leaves a face.</summary>
    private static void AddQuad(Mesh mesh, Vector3 at)
    {
        var first = mesh.Vertices.Count;
        Vector3[] corners = [at, at + Vector3.UnitZ * 0.5f, at + new Vector3(0.5f, 0, 0.5f), at + Vector3.UnitX * 0.5f];
        mesh.Vertices.AddRange(corners.Select(corner => new Vertex(corner, Vector3.UnitY)));
        mesh.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    [Fact]
    public void The_squares_hold_every_face_once_and_the_mesh_given_them_is_emptied()
    {
        var (mesh, chunks) = (Faces(), new Chunks(new Area(default, new Vector2(30)), size: 10, eyes: null));
        var faces = TrianglesOf(mesh).ToList();

        chunks.Add([mesh]);
        var published = chunks.Publish(isJoined: false).ToList();

        Assert.Equal(2, published.Count);
        Assert.Equal(faces.Order(), published.SelectMany(TrianglesOf).Order());
        Assert.Empty(mesh.Vertices);
        Assert.Empty(mesh.Indices);
    }

    /// <summary>A quad as a fan of two triangles in the first square, and a triangle two squares further on.</summary>
    private static Mesh Faces()
    {
        var mesh = new Mesh();
        Vector3[] corners = [new(1, 0, 1), new(1, 0, 5), new(5, 0, 5), new(5, 0, 1), new(21, 0, 1), new(21, 0, 5), new(25, 0, 5)];
        mesh.Vertices.AddRange(corners.Select(corner => new Vertex(corner, Directions.Up)));
        mesh.Indices.AddRange([0, 1, 2, 0, 2, 3, 4, 5, 6]);
        return mesh;
    }

    private static IEnumerable<string> TrianglesOf(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(triangle => string.Join(' ', triangle.Select(index => mesh.Vertices[index].Position)));

    private static Box Bounds(Mesh mesh) => new(
        mesh.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
        mesh.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
}
