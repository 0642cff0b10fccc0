/*
 * Checks where cameras end up in small hand-built scenes and in real races. The first two tests
 * build a rig and a camera in a TestApp, send a view request or pointer events, run time forward
 * and compare positions. The other two launch the game, start a race on each of three maps and
 * check the chase camera again and again while the car is placed or driven against the barriers.
 * Barrier checks cast only against the barrier layer, so the car itself never counts as an
 * obstacle.
 */
using Client.Gameplay.CameraControl;
using Content;
using Content.Tracks;
using Engine.Cameras;
using Engine.Input;
using Engine.Physics;
using Engine.Splines;
using Harness.Racing;

namespace Tests.Gameplay;

public sealed class CameraTests
{
    /// <summary>
    /// The first request must put the camera on its view within 0.02 seconds, since there is
    /// nothing to glide from. The change from 10 to 20 must still be under way after 0.3 seconds,
    /// and exactly finished one second later even though the same view is requested again
    /// meanwhile.
    /// </summary>
    [Fact]
    public void The_camera_glides_to_the_chosen_view()
    {
        using var app = new TestApp();
        Dictionary<CameraPointType, FollowRig> views = new() { [CameraPointType.Lobby] = At(10), [CameraPointType.Upgrade] = At(20) };
        var camera = app.Add(new SceneObject("Camera").Carrying(new Camera(), new CameraDirector(), new CameraMover(views)));

        Assert.Equal(10, After(CameraPointType.Lobby, seconds: 0.02));
        Assert.InRange(After(CameraPointType.Upgrade, seconds: 0.3), 12, 18);
        Assert.Equal(20, After(CameraPointType.Upgrade, seconds: 1));

        FollowRig At(float x) => app.Add(new SceneObject("Rig") { LocalPosition = Directions.Right * x }.With(new FollowRig()));

        float After(CameraPointType view, double seconds)
        {
            CameraMover.Instance.MoveCamera(view);
            app.RunSeconds(seconds);
            return camera.Position.X;
        }
    }

    /// <summary>
    /// The rig starts 5 behind its target, at (0, 0, -5). On a phone the drag of 180 to the right
    /// must swing it a quarter turn to (-5, 0, 0), at the same distance; elsewhere the same drag
    /// must leave it where it was.
    /// </summary>
    [Theory]
    [InlineData(true, -5, 0)]
    [InlineData(false, 0, -5)]
    public void A_drag_orbits_the_rig_on_a_phone_only(bool isMobile, float x, float z)
    {
        using var app = new TestApp(device: new TestDevice { IsMobile = isMobile });
        var rig = new SceneObject("Rig").With(new FollowRig { Target = app.Add(new SceneObject("Car")) });
        app.Add(rig.Carrying(new OrbitTether { Offset = new Vector3(0, 0, -5) }, new CameraInput(rig)));
        app.Add(new SceneObject("Camera").Carrying(new Camera(), new CameraDirector()));

        app.Send(InputEvent.PointerButton(new Vector2(100, 100), isDown: true));
        app.Send(InputEvent.PointerMove(new Vector2(280, 100)));
        app.RunFrames(5);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), rig.Owner.Position), 0, 0.001f);
    }

    /// <summary>Backed onto the wall, nosed into it, and running wide round the outside of the sharpest corner of the track.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_chase_camera_keeps_away_from_the_barriers_and_the_car_in_sight(int mapId)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, mapId).WaitForGreen();
        var (line, car, barriers) = (race.Line, race.Player, LayerMask.Of(Layers.Barrier));
        var corner = SharpestCorner(line);
        // Positions on the line are fractions of its length, so 30 units of run-up are divided by
        // the length before they are subtracted.
        var (middle, ahead, runUp) = (line.PositionAt(corner), line.TangentAt(corner), corner - 30 / line.Length);
        // The sum of two neighbouring points less twice the middle one points to the inside of the
        // bend: with neighbours at (-1, 0, -0.1) and (1, 0, -0.1) around the origin it is (0, 0,
        // -0.2).
        var inward = line.PositionAt(corner + 0.004f) + line.PositionAt(corner - 0.004f) - 2 * middle;
        // The height is dropped first, so that a sloping track does not tilt the direction towards
        // the wall.
        var outside = -(inward with { Y = 0 }).Normalized();
        (Vector3 At, Vector3 Facing, bool IsDriven)[] situations =
        [
            (middle + outside * (Course.HalfWidth - 1.1f), -outside, false),
            (middle + outside * (Course.HalfWidth - 1.6f), Vector3.Lerp(outside, ahead, 0.35f), true),
            (line.PositionAt(runUp) + outside * (Course.HalfWidth - 2.5f), line.TangentAt(runUp), true),
        ];

        foreach (var (at, facing, isDriven) in situations)
        {
            car.CarController.RespawnOnPosition(at + Directions.Up * 0.3f, Rotations.Facing(facing with { Y = 0 }));
            // Sent for undriven situations too, so that the key state always matches the situation
            // and is never left over from the one before.
            game.Send(InputEvent.KeyChange(Key.Up, isDown: isDriven));
            for (var frame = 0; frame < 150; frame++)
            {
                game.RunFrames();
                var camera = Camera.Current!;
                var eye = camera.Owner.Position;
                Assert.False(Casts.IsBlocked(car.CameraPoint.Position, eye, barriers));
                // Eight level rays, 45 degrees apart, demand 1.2 units of room around the eye,
                // because a clear line to the car alone would still let the camera touch a wall
                // beside it.
                Assert.DoesNotContain(Around(), way => Casts.Ray(eye, way, 1.2f, barriers, out _));
                // After division by W the screen runs from -1 to 1 both ways, so 0.9 keeps the
                // car's origin off the outer tenth of each half. W must be positive, as a point
                // behind the camera could otherwise divide into the same range.
                var seen = Vector4.Transform(new Vector4(car.Owner.Position, 1), camera.View * camera.Projection);
                Assert.True(seen.W > 0 && MathF.Abs(seen.X / seen.W) < 0.9f && MathF.Abs(seen.Y / seen.W) < 0.9f);
            }
        }

        static IEnumerable<Vector3> Around() =>
            Enumerable.Range(0, 8).Select(eighth => Rotations.About(Directions.Up, 45 * eighth).Turn(Directions.Forward));
    }

    /// <summary>Along the outside walls of a whole lap, where a camera that climbed over the roadside looked into the stands.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Riding_the_walls_the_chase_camera_stays_at_its_height_and_on_the_road_side(int mapId)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, mapId);
        var (car, barriers) = (race.Player, LayerMask.Of(Layers.Barrier));
        var rig = game.App.Stage.FindAll<Tether>().Single();
        // The limits come from the rig's own offset, so they follow a change of the rig: the eye
        // may rise to 1.4 times its normal height above the camera point, but never sink below
        // that point.
        var highest = 1.4f * rig.Offset.Y;
        var (frames, closeIn) = (0, 0);
        race.Drive(DrivingStyle.WallRiding, race.ExpectedSeconds / race.Rules.Data.LapsCount, () =>
        {
            var (eye, target) = (Camera.Current!.Owner.Position, car.CameraPoint.Position);
            Assert.InRange(eye.Y - target.Y, 0, highest);
            Assert.False(Casts.IsBlocked(target, eye, barriers));
            frames++;
            // Counts the frames in which the eye is nearer than nine tenths of its normal
            // distance. The final range needs at least one, which proves that the walls were
            // really met, and allows a quarter of the frames at most.
            closeIn += Vector3.Distance(eye, target) < 0.9f * rig.Offset.Length() ? 1 : 0;
            return false;
        });

        // The walls bring it in now and then, and no more.
        Assert.InRange(closeIn, 1, frames / 4);
    }

    /// <summary>
    /// Compares the tangents 0.003 of the line before and after each of 1000 samples; the further
    /// apart they are, the sharper the bend. Adding 0.997 and taking the remainder steps back
    /// without going negative: for t = 0 it compares 0.003 with 0.997.
    /// </summary>
    private static float SharpestCorner(SplineHolder line)
    {
        var fractions = Enumerable.Range(0, 1000).Select(step => step / 1000f);
        return fractions.MaxBy(t => Vector3.Distance(line.TangentAt((t + 0.003f) % 1), line.TangentAt((t + 0.997f) % 1)));
    }
}
