using Content.Tracks.Baking;

namespace Tests.Tracks;

public sealed class ChunksTests
{
    /// <summary>A quad as a fan of two triangles in the first square, and a triangle two squares further on.</summary>
    private static Mesh Faces()
    {
        var mesh = new Mesh();
        Vector3[] corners = [new(1, 0, 1), new(1, 0, 5), new(5, 0, 5), new(5, 0, 1), new(21, 0, 1), new(21, 0, 5), new(25, 0, 5)];
        mesh.Vertices.AddRange(corners.Select(corner => new Vertex(corner, Directions.Up)));
        mesh.Indices.AddRange([0, 1, 2, 0, 2, 3, 4, 5, 6]);
        return mesh;
    }

    [Fact]
    public void The_squares_hold_every_face_once_and_the_mesh_given_them_is_emptied()
    {
        var (mesh, chunks) = (Faces(), new Chunks(new Area(default, new Vector2(30)), size: 10, eyes: null));
        var faces = TrianglesOf(mesh).ToList();

        chunks.Add(mesh);
        var published = chunks.Publish().ToList();

        Assert.Equal(2, published.Count);
        Assert.Equal(faces.Order(), published.SelectMany(TrianglesOf).Order());
        Assert.Empty(mesh.Vertices);
        Assert.Empty(mesh.Indices);
    }

    private static IEnumerable<string> TrianglesOf(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(triangle => string.Join(' ', triangle.Select(index => mesh.Vertices[index].Position)));
}
