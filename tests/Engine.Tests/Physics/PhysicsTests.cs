/*
 * Drops a ball onto a ground or through a trigger and checks the touches, the resting height and
 * what casts find. A test builds its scene with AddGround and AddBall, lets handlers write into
 * local lists while the app runs, and looks at the lists afterwards. The two objects sit on
 * different layers, so that a cast can ask for one and not the other.
 */
using Engine.Physics;

namespace Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const int GroundLayer = 5, BallLayer = 1;

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_landing_is_one_touch_with_the_impulse_that_stopped_the_body()
    {
        var ground = AddGround();
        var ball = AddBall(new Vector3(0, 1, 0));
        List<(TouchPhase Phase, Collider Other, float Impulse)> touches = [];
        ball.Touched += (phase, impact) => touches.Add((phase, impact.Other, impact.Impulse.Y));

        _app.RunSeconds(1);
        Assert.Equal(0.5f, ball.Owner.Position.Y, 0.03f);
        ball.Velocity = Directions.Up * 5;
        _app.RunFrames(5);

        // The upward velocity lifts the ball off, which brings the Ended. Lasts is left out
        // because the number of its reports depends on how long the ball lies there.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], touches.Select(touch => touch.Phase).Where(phase => phase != TouchPhase.Lasts));
        Assert.All(touches, touch => Assert.Same(ground, touch.Other));
        // The ball falls 0.5 before it touches, so with gravity near 9.8 it lands at about 3.1,
        // and stopping a mass of 10 takes an impulse of about 31.
        Assert.InRange(touches[0].Impulse, 28, 40);
    }

    [Fact]
    public void Only_what_moves_is_measured_again_each_step_and_still_meets_what_does_not()
    {
        var ground = AddGround();
        var ball = AddBall(new Vector3(0, 1, 0));
        var touched = new List<Collider>();
        ball.Touched += (_, impact) => touched.Add(impact.Other);

        _app.RunSeconds(1);

        // The ball alone may be in the dynamic tree; the touch below shows that the ground is
        // still found outside it.
        Assert.Equal(1, Simulation.Current.World!.DynamicTree.Proxies.ActiveCount);
        Assert.Equal(0.5f, ball.Owner.Position.Y, 0.03f);
        Assert.Contains(ground, touched);
    }

    [Fact]
    public void A_trigger_reports_a_falling_body_and_does_not_stop_it()
    {
        var ball = AddBall(new Vector3(0, 3, 0));
        List<TouchPhase> phases = [];
        _app.Add(new Trigger(Form.Box(Vector3.One))).Touched += (phase, _) => phases.Add(phase);

        _app.RunSeconds(2);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], phases.Where(phase => phase != TouchPhase.Lasts));
        Assert.Contains(TouchPhase.Lasts, phases);
        Assert.True(ball.Owner.Position.Y < -10);
    }

    [Fact]
    public void Casts_see_only_their_layers_and_their_reach()
    {
        var ground = AddGround();
        var ball = AddBall(new Vector3(0, 2, 0));
        var (above, found) = (new Vector3(0, 5, 0), new Collider[4]);

        Assert.True(Casts.Ray(above, Directions.Down, 6, LayerMask.Of(GroundLayer), out var hit));
        Assert.Equal((ground, Directions.Up), (hit.Collider, hit.Normal));
        Assert.Equal(0, hit.Point.Length(), 0.001f);
        // The ground is exactly 5 below the start: a reach of 6 finds it, 4.9 does not.
        Assert.False(Casts.Ray(above, Directions.Down, 4.9f, LayerMask.Of(GroundLayer), out _));
        // Directions.Up is a point here, (0, 1, 0), so the line runs from height 5 down to 1 and
        // crosses the ball at 2.
        Assert.True(Casts.IsBlocked(above, Directions.Up, LayerMask.Of(BallLayer)));
        // The point is 1.70 from the ball's centre and so 1.20 from its surface, out of reach. The
        // corner of the ball's bounding box is only 0.99 away, so a test of boxes alone would
        // count it.
        Assert.Equal(0, Casts.Within(new Vector3(1.2f, 3.2f, 0), 1, LayerMask.Of(BallLayer), found));
        Assert.Equal(1, Casts.Within(Directions.Up, 2, LayerMask.Of(BallLayer), found));
        Assert.Same(ball.Owner, found[0].Owner);
        Assert.Equal(2, Casts.Within(Directions.Up, 2, LayerMask.Of(BallLayer, GroundLayer), found));
    }

    [Fact]
    public void A_destroyed_collider_is_gone_and_the_rest_go_on()
    {
        var ground = AddGround();
        var ball = AddBall(new Vector3(0, 0.5f, 0));
        _app.RunSeconds(0.5);

        // The ball has lain still for half a second by now, and must start to fall once its
        // support is gone. A second of free fall is nearly 5, well past the limit of -3.
        ground.Owner.Destroy();
        _app.RunSeconds(1);

        Assert.True(ball.Owner.Position.Y < -3);
    }

    private Collider AddGround()
    {
        var square = new Mesh();
        // The corners run so that the cross product of each triangle's edges points up, as the
        // vertex normals do. The ray test expects that normal.
        Vector3[] corners = [new(-9, 0, -9), new(-9, 0, 9), new(9, 0, 9), new(9, 0, -9)];
        square.Vertices.AddRange(corners.Select(corner => new Vertex(corner, Directions.Up)));
        square.Indices.AddRange([0, 1, 2, 2, 3, 0]);
        return _app.Add(new SceneObject("Ground") { Layer = GroundLayer }.With(new Collider(Form.Surface(square))));
    }

    private PhysicsBody AddBall(Vector3 position) => _app.Add(new SceneObject("Ball") { Layer = BallLayer, LocalPosition = position }
        .With(new PhysicsBody(mass: 10, inertia: 1))
        .Carrying(new Collider(Form.Ball(0.5f))));
}
