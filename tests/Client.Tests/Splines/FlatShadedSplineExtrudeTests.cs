/*
 * Checks the mesh that a tube builds along a spline: its vertex count, the direction of its faces,
 * how edits rebuild it and what happens without a spline. Start puts the holder, a view of _mesh
 * and the tube on one scene object and runs frames, so a tube with a spline is built when it
 * returns.
 */
using Client.Splines;
using Engine.Splines;

namespace Tests.Splines;

public sealed class FlatShadedSplineExtrudeTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Mesh _mesh = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each quad has four vertices of its own. Length 2 gives 8 * 8 quads, 256 vertices, and the
    /// caps add 18. No length still gives one ring of eight quads, and a closed spline gets no
    /// caps.
    /// </summary>
    [Theory]
    [InlineData(2, false, 8 * 8 * 4 + 18)]
    [InlineData(0, false, 8 * 4 + 18)]
    [InlineData(0, true, 8 * 4)]
    public void The_tube_has_a_quad_per_side_and_segment_and_caps_when_open(float length, bool isClosed, int vertices)
    {
        Start(new FlatShadedSplineExtrude(Line(length, isClosed)));
        Assert.Equal(vertices, _mesh.Vertices.Count);
    }

    [Fact]
    public void Every_face_of_a_partial_tube_is_flat_and_faces_outwards()
    {
        // The range runs backwards and two sides enclose nothing, yet a solid piece must come out,
        // from 0.25 * 2 = 0.5 to 0.75 * 2 = 1.5.
        Start(new FlatShadedSplineExtrude(Line(2)) { Range = new(0.75f, 0.25f), Sides = 2, RotationOffsetDegrees = 20 });

        Assert.Equal(0.5f, _mesh.Bounds.Min.Z, 0.001f);
        Assert.Equal(1.5f, _mesh.Bounds.Max.Z, 0.001f);
        Assert.All(_mesh.Indices.Select(index => _mesh.Vertices[index]).Chunk(3), corners =>
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Normalized();
            Assert.All(corners, corner => Assert.Equal(1, Vector3.Dot(front, corner.Normal), 0.001f));
            // The point (0, 0, 1) is the middle of the piece, so a front that points away from it
            // faces outwards.
            Assert.True(Vector3.Dot(front, corners[0].Position - Vector3.UnitZ) > 0);
        });
    }

    [Fact]
    public void Edits_of_its_own_spline_rebuild_it_no_more_often_than_allowed()
    {
        var tube = Start(new FlatShadedSplineExtrude(Line(2)) { RebuildFrequency = 2 });
        for (var frame = 1; frame <= 20; frame++)
        {
            tube.Spline!.SetKnot(1, new Knot(new Vector3(0, 0, 2 + frame)));
            _app.RunFrames();
        }

        // Twenty edits in twenty frames have not rebuilt it yet; the next second gathers them into
        // one rebuild.
        Assert.Equal(1, _mesh.Version);
        _app.RunSeconds(1);
        // This spline belongs to another holder, so the tube must not answer to it.
        Line(1).Spline!.AddKnot(new Knot(Vector3.One));
        _app.RunSeconds(1);
        Assert.Equal(2, _mesh.Version);
        // The last edit put the knot at 2 + 20 = 22, so the delayed rebuild used the newest state.
        Assert.Equal(22, _mesh.Bounds.Max.Z, 0.001f);
    }

    [Fact]
    public void Without_a_spline_it_starts_quietly_and_only_a_rebuild_complains()
    {
        var tube = Start(new FlatShadedSplineExtrude(new SplineHolder()));
        Assert.Empty(_app.Log.TakeErrors());
        tube.Rebuild();
        Assert.Contains("no valid spline container", Assert.Single(_app.Log.TakeErrors()), StringComparison.Ordinal);
    }

    private static SplineHolder Line(float length, bool isClosed = false) =>
        new(new Spline([new Knot(Vector3.Zero), new Knot(new Vector3(0, 0, length))], isClosed));

    private FlatShadedSplineExtrude Start(FlatShadedSplineExtrude tube)
    {
        _app.Add(new SceneObject("Tube").Carrying(tube.Container!, new MeshView(_mesh, Material.Lit), tube));
        _app.RunFrames();
        return tube;
    }
}
