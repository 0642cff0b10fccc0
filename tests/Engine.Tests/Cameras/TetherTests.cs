/*
 * Checks that a Tether pulls a following rig in front of an obstacle and lets it back when the
 * obstacle goes. The constructor builds a car at the origin, a rig tied 5 units behind it and a
 * camera; the test then runs frames and reads the rig's position. xUnit constructs the class anew
 * for each case, so no wall or rig carries over.
 */
using Engine.Cameras;
using Engine.Physics;

namespace Tests.Cameras;

public sealed class TetherTests : IDisposable
{
    private const int WallLayer = 3;
    private const float Behind = 5, Clearance = 0.5f;

    private readonly TestApp _app = new();
    private readonly SceneObject _rig;

    public TetherTests()
    {
        var target = _app.Add(new SceneObject("Car"));
        _rig = _app.Add(new SceneObject("Rig").With(new FollowRig { Target = target }).Carrying(new Tether
        {
            Offset = new Vector3(0, 0, -Behind),
            Obstacles = LayerMask.Of(WallLayer),
            Clearance = Clearance,
            ReachLag = 0.4f,
        })).Owner;
        _app.Add(new SceneObject("Camera").Carrying(new Camera(), new CameraDirector()));
    }

    public void Dispose() => _app.Dispose();

    /// <summary>A wall across the line behind the target, straight or askew, and taken away again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_wall_behind_brings_the_rig_in_along_its_line_at_once_and_lets_it_back_out_gently(float wallDegrees)
    {
        _app.RunFrames(2);
        Assert.Equal(new Vector3(0, 0, -Behind), _rig.Position);

        var wall = _app.Add(new SceneObject("Wall")
        {
            Layer = WallLayer,
            LocalPosition = new Vector3(0, 0, -3.2f),
            LocalRotation = Rotations.About(Directions.Up, wallDegrees),
        }.With(new Collider(Form.Box(new Vector3(20, 10, 0.4f))))).Owner;
        _app.RunFrames(2);

        // Still looking the way it did, on the near side of the wall and off its face.
        var seen = _rig.Position;
        // Within 8 degrees of straight behind, so a wall turned by 40 degrees must not push the
        // rig sideways along its face.
        Assert.InRange(Vector3.Dot(seen.Normalized(), -Directions.Forward), MathF.Cos(float.DegreesToRadians(8)), 1);
        // Measured from the wall's middle plane, where 0.2 is half its thickness, so the gap to
        // the face may be 0.3 to 0.75.
        Assert.InRange(Vector3.Dot(seen - wall.Position, wall.Rotation.Turn(Directions.Forward)), 0.2f + Clearance * 0.6f, 0.2f + 1.5f * Clearance);

        wall.Destroy();
        _app.RunFrames(3);
        // Three frames may win back only 0.05 to 0.5 units; a jump to the full length fails here.
        Assert.InRange(_rig.Position.Length(), seen.Length() + 0.05f, seen.Length() + 0.5f);
        _app.RunSeconds(3);
        Assert.Equal(Behind, _rig.Position.Length(), 0.01f);
    }
}
