/*
 * Checks a generated mesh, camera framing and smoothing against results that can be worked out by
 * hand. The camera test puts Cube objects on the app's stage and reads where FocusOn leaves the
 * camera; the other two only compute. Each test has a TestApp of its own, disposed after it.
 */
using Client.Utils.Extensions;

namespace Tests.Utils;

public sealed class GeometryExtensionsTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_wedge_fans_out_along_z_with_every_face_turned_outwards()
    {
        var wedge = new Mesh().CreateWedgeMesh(segments: 2, distance: 10, height: 2, angle: 30, width: 4);

        Assert.Equal(Enumerable.Range(0, 54), wedge.Indices);
        // The angle counts to either side of z: 10 · sin 30° = 5 and 10 · cos 30° = 8.6603.
        foreach (var (index, x, y, z) in new[] { (7, -5, 0, 8.6603f), (19, 0, 0, 10), (25, 0, 2, 0), (49, 2, 0, 0) })
            Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), wedge.Vertices[index].Position), 0.001f);
        Assert.All(wedge.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - new Vector3(0, 1, 5)) > 0));
    }

    [Fact]
    public void A_camera_frames_the_first_mesh_and_the_enabled_ones_after_it()
    {
        var target = _app.Add(Cube(0, isEnabled: false).Holding(Cube(4), Cube(50, isEnabled: false), Cube(90).Inactive()));
        var camera = _app.Add(new Camera { FieldOfView = 40 });

        camera.FocusOn(target, marginPercentage: 2);

        // The first cube counts though disabled; those at 50 and 90 do not, so x runs from -1 to 4
        // + 1.
        Assert.Equal(new Box(new Vector3(-1), new Vector3(5, 1, 1)), target.GetBoundsWithChildren());
        // 5.495 is 2 / tan 20°, with half the field of view, measured from the box's centre at x =
        // 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 5.495f), camera.Owner.Position), 0.001f);
        Assert.Equal(-1, camera.Owner.Forward.Z, 0.001f);
    }

    [Fact]
    public void Following_a_moving_target_comes_out_the_same_in_one_step_or_two()
    {
        var (start, halfway, end) = (new Vector3(4, 0, 0), new Vector3(5, 1, 0), new Vector3(6, 2, 0));

        var inTwo = Vector3.Zero.SuperSmoothLerp(start, halfway, 0.1f, 3).SuperSmoothLerp(halfway, end, 0.1f, 3);

        // The target moves evenly, so halfway is where it stands after 0.1; a plain lerp would
        // depend on the number of steps.
        Assert.Equal(0, Vector3.Distance(Vector3.Zero.SuperSmoothLerp(start, end, 0.2f, 3), inTwo), 0.0001f);
    }

    private static SceneObject Cube(float x, bool isEnabled = true)
    {
        // Two opposite corners are enough, since only the bounds are read.
        var mesh = new Mesh { Vertices = { new Vertex(-Vector3.One, default), new Vertex(Vector3.One, default) } }.Publish();
        return new SceneObject("Cube") { LocalPosition = new Vector3(x, 0, 0) }
            .Carrying(new MeshView(mesh, Material.Lit) { IsEnabled = isEnabled });
    }
}
