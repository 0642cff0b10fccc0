using Content.Tracks.Baking;
using CsCheck;

namespace Tests.Tracks;

/// <summary>A chunk's faces are ordered into parts, of which a view leaves out those it cannot show.</summary>
public sealed class PartingTests
{
    private const float Size = 48;

    private static readonly Area Map = new(Vector2.Zero, new Vector2(2 * Size));

    private static readonly Gen<Vector3> Eye = Gen.Select(Gen.Float[-60, 160], Gen.Float[-20, 60], Gen.Float[-60, 160], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void No_part_left_out_holds_a_face_that_the_eye_sees()
    {
        var chunk = Parted(ScatteredQuads(count: 600));
        Assert.NotEmpty(chunk.Parts);
        Assert.Equal(Enumerable.Range(0, chunk.Indices.Count), chunk.Parts.SelectMany(part => Enumerable.Range(part.First, part.Count)));

        Eye.Sample(eye => chunk.Parts.Where(part => !part.MayFaceFrom(eye)).All(part => TrianglesOf(chunk, part).All(triangle =>
        {
            var (a, b, c) = triangle;
            return Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 1e-4f;
        })));
    }

    [Theory]
    [InlineData(72, 20, -400)]
    [InlineData(72, 300, 72)]
    [InlineData(-300, 0, 72)]
    public void Seen_from_afar_some_parts_are_left_out(float x, float y, float z)
    {
        var chunk = Parted(ScatteredQuads(count: 600));
        Assert.Contains(chunk.Parts, part => !part.MayFaceFrom(new Vector3(x, y, z)));
    }

    /// <summary>A stripe turned a little from the wall it lies on falls in another facing, but must still be drawn after it.</summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(10)]
    public void A_face_lying_on_another_stays_after_it(float turn)
    {
        var mesh = ScatteredQuads(count: 200);
        var (wall, stripe) = (new Vector3(60, 2, 70), new Vector3(61, 2.5f, 70 - 0.01f));
        AddQuad(mesh, wall, Vector3.UnitX * 4, Vector3.UnitY * 3);
        var across = Vector3.Transform(Vector3.UnitX * 0.4f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(turn)));
        AddQuad(mesh, stripe, across, Vector3.UnitY * 0.4f);

        var chunk = Parted(mesh);
        var positions = chunk.Indices.Select(index => chunk.Vertices[index].Position).ToList();
        Assert.True(positions.LastIndexOf(wall) < positions.IndexOf(stripe));
    }

    private static Mesh Parted(Mesh mesh)
    {
        var chunks = new Chunks(Map, Size, eyes: null);
        var vertices = mesh.Vertices.ToList();
        chunks.Add([mesh]);
        var chunk = Assert.Single(chunks.Publish(isJoined: false));
        Assert.Equal(vertices.Order(Comparer<Vertex>.Create(ByPosition)), chunk.Vertices.Order(Comparer<Vertex>.Create(ByPosition)));
        return chunk;
    }

    private static int ByPosition(Vertex a, Vertex b) => (a.Position.X, a.Position.Y, a.Position.Z).CompareTo((b.Position.X, b.Position.Y, b.Position.Z));

    /// <summary>Quads of all sizes, turned every way, in one square of the map; the same on every run, so that a failure repeats.</summary>
    private static Mesh ScatteredQuads(int count)
    {
        var mesh = new Mesh();
        var random = Enumerable.Range(1, 8 * count).Select(Scatter).ToArray();
        for (var i = 0; i < count; i++)
        {
            var next = random.AsSpan(8 * i, 8);
            var at = new Vector3(Size + next[0] * Size, next[1] * 8, Size + next[2] * Size);
            var turn = Quaternion.CreateFromYawPitchRoll(next[3] * MathF.Tau, next[4] * MathF.Tau, next[5] * MathF.Tau);
            AddQuad(mesh, at, Vector3.Transform(Vector3.UnitX, turn) * (0.2f + 2 * next[6]), Vector3.Transform(Vector3.UnitY, turn) * (0.2f + 2 * next[7]));
        }

        return mesh;
    }

    /// <summary>From 0 to 1, each the same on every run.</summary>
    private static float Scatter(int i) => MathF.Abs(MathF.Sin(i * 12.9898f) * 43758.547f) % 1;

    /// <summary>A fan over four vertices of its own, as a mesh builder leaves a face; it faces the side from which u turns to v clockwise.</summary>
    private static void AddQuad(Mesh mesh, Vector3 corner, Vector3 u, Vector3 v)
    {
        var first = mesh.Vertices.Count;
        var normal = Vector3.Normalize(Vector3.Cross(v, u));
        mesh.Vertices.AddRange(new[] { corner, corner + v, corner + u + v, corner + u }.Select(position => new Vertex(position, normal)));
        mesh.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> TrianglesOf(Mesh mesh, MeshPart part)
    {
        for (var i = part.First; i < part.First + part.Count; i += 3)
            yield return (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
    }
}
