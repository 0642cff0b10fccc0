/*
 * Drives the player's car by key events over a flat box and checks speed, steering, braking,
 * nitro, pausing, respawning and stuck detection. The constructor replaces the launched game's
 * scene with the plain, creates the car there and switches its input on, so each test begins with
 * a standing car at the start. Tests then call Hold, which sets the whole keyboard and runs the
 * game for a time, and read the result from the car's components. Durations matter, since several
 * checks depend on the time spent in earlier calls.
 */
using Client.Gameplay.Car;
using Client.Others;
using Client.Utils;
using Client.Utils.References;
using Content;
using Engine.Input;
using Engine.Physics;

namespace Tests.Gameplay;

/// <summary>The player's car alone on a plain without end.</summary>
public sealed class DrivingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();
    private readonly CarRoot _car;

    public DrivingTests()
    {
        // The box is 2 high and its centre lies 1 below the origin, so its upper face is at height
        // 0, where the car starts.
        _game.App.Stage.Register("Plain", scene => scene.Add(new SceneObject("Ground") { Layer = Layers.Dirt }
            .With(new Collider(Form.Box(new Vector3(400, 2, 400), Directions.Down)))));
        _game.App.Stage.Load("Plain");
        _game.RunFrames();
        _car = CarCreator.CreatePlayer(1, new SceneObject("Start"));
        Controller.IsInputEnabled = true;
    }

    private CarController Controller => _car.CarController;

    /// <summary>
    /// Brings the angle into the range from -180 to 180, so that a small left turn reads as a small
    /// negative number: 350 becomes 530, wraps to 170 and gives -10.
    /// </summary>
    private float Heading => Scalar.Wrap(_car.Owner.Rotation.ToAngles().Y + 180, 360) - 180;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Throttle_alone_reaches_top_speed_in_a_straight_line()
    {
        Hold(4, Key.W);

        Assert.Equal(_car.CarParameters.MaxSpeed * _car.CarParameters.GameplaySize, Controller.Speed, 0.1f);
        Assert.Equal(0, _car.Owner.Position.X, 0.05f);
        Assert.Equal(LayerMask.Of(Layers.Dirt), _car.Owner.FindAll<LayerDetection>().Single().DetectedLayer);
        Assert.Equal(0, _car.CarSkidMarksController.SkidNormalized);
    }

    /// <summary>
    /// The side is the expected sign of the heading, and multiplying by it lets one range serve
    /// both directions. In the last case the car reverses with the wheel to the right, so its nose
    /// must swing left.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, Key.Right, 1)]
    [InlineData(Key.W, Key.A, -1)]
    [InlineData(Key.Down, Key.Right, -1)]
    public void The_car_turns_in_at_once_and_slides_and_steers_the_other_way_in_reverse(Key throttle, Key steering, int side)
    {
        Hold(2, throttle);
        Hold(0.15, throttle, steering);
        Assert.InRange(side * Heading, 5, 15);

        Hold(0.6, throttle, steering);
        Assert.True(_car.CarSkidMarksController.SkidNormalized > 0.5f);
    }

    [Fact]
    public void A_standing_car_cannot_be_turned_and_the_brake_holds_over_the_throttle()
    {
        Hold(1, Key.Right);
        Assert.Equal(0, Heading, 0.1f);

        Hold(2, Key.Up);
        Hold(0.3, Key.Up, Key.Space);
        Assert.True(_car.CarSkidMarksController.SkidNormalized > 0);
        Hold(2.5, Key.Up, Key.Space);
        Assert.True(Controller.Speed < 1);
    }

    /// <summary>
    /// The times follow from the car's own data. The brake key keeps the car standing while the
    /// store fills, with a second to spare. The burn is checked 0.1 seconds before the store runs
    /// dry; the next 1.1 seconds cover that rest and one second of refilling, so about one second's
    /// accumulation must be there. The nitro key stays down throughout and must not light it again.
    /// </summary>
    [Fact]
    public void Nitro_burns_the_whole_store_once_and_then_refills()
    {
        var (nitro, data) = (_car.CarNitro, _car.CarParameters);
        Hold(data.NitroCapacity / data.NitroAccumulationRate + 1, Key.Space);
        Assert.Equal(nitro.Capacity, nitro.Accumulated);

        Hold(data.NitroCapacity / data.NitroFlowRate - 0.1, Key.Up, Key.LeftShift);
        Assert.Equal((data.MaxSpeed + data.NitroAdditionalSpeed) * data.GameplaySize, Controller.Speed, 0.3f);

        Hold(1.1, Key.Up, Key.LeftShift);
        Assert.Equal((false, 0), (nitro.IsActive, nitro.CurrentAdditionalSpeed));
        Assert.Equal(data.NitroAccumulationRate, nitro.Accumulated, 1f);
    }

    /// <summary>
    /// Starts once on the ground and once 30 units up, so that a pause is also tried on a car in
    /// the air.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_paused_car_stands_still_and_goes_on_as_it_was(float height)
    {
        Controller.RespawnOnPosition(Directions.Up * height, Quaternion.Identity);
        Hold(1, Key.Up);
        var (body, sphere) = (_car.Owner.Get<PhysicsBody>(), _car.Owner.FindChild("Sphere")!);
        var (position, spherePosition, velocity) = (_car.Owner.Position, sphere.Position, body.Velocity);

        PauseController.Pause();
        // The second pause must not need a second release: the single UnPause below has to set the
        // car going again.
        PauseController.Pause();
        Hold(3, Key.Up);
        Assert.Equal((position, spherePosition), (_car.Owner.Position, sphere.Position));

        PauseController.UnPause();
        _game.RunFrames();
        Assert.InRange(Vector3.Distance(velocity, body.Velocity), 0, 0.5f);
        // The lower bound shows that the car moves again at once, the upper one that it does not
        // make up for the three paused seconds in a leap.
        Assert.InRange(Vector3.Distance(position, _car.Owner.Position), 0.1f, 0.5f);
    }

    /// <summary>
    /// The car is turning at speed when it is moved, so any speed or spin left over would carry it
    /// away from the place or off its 90 degrees during the following second.
    /// </summary>
    [Fact]
    public void A_respawned_car_is_at_rest()
    {
        Hold(2, Key.Up, Key.Right);
        Hold(0.05);
        var place = new Vector3(50, 0, 50);

        Controller.RespawnOnPosition(place + Directions.Up * 0.2f, Rotations.About(Directions.Up, 90));
        Hold(1);

        Assert.InRange(Vector3.Distance(place, _car.Owner.Position), 0, 0.05f);
        Assert.Equal(90, Heading, 1f);
    }

    /// <summary>
    /// The 1.5 seconds of standing and the later 0.6 seconds must add up although the car drove in
    /// between. Once it counts as stuck, a short push must clear the total, so that rolling out and
    /// standing for 2.5 seconds does not reach it again.
    /// </summary>
    [Fact]
    public void Crawling_adds_up_until_a_stuck_car_gets_going()
    {
        Hold(1.5);
        Hold(1, Key.Up);
        Assert.False(Controller.IsStuck);

        _game.Send(InputEvent.KeyChange(Key.Up, isDown: false));
        _game.RunUntil(() => Controller.Speed <= 1);
        Hold(0.6);
        Assert.True(Controller.IsStuck);

        Hold(0.2, Key.Up);
        Hold(2.5);
        Assert.False(Controller.IsStuck);
    }

    [Fact]
    public void Car_and_camera_move_evenly_through_uneven_frames()
    {
        TemplateReferences.Instance.CameraController!.Create().Init(_car);
        Hold(5, Key.Up);
        var camera = Camera.Current!.Owner;
        var gap = _car.Owner.Position - camera.Position;

        foreach (var milliseconds in (int[])[7, 7, 3, 25, 11, 42, 16, 5, 90, 33])
        {
            var before = _car.Owner.Position;
            // The clock is moved by hand because the frame lengths must differ. The car has to
            // cover its speed times that frame's length, for example 1.26 units in 42 milliseconds
            // at a speed of 30, and the camera has to keep its gap.
            _game.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
            _game.App.RunFrame();

            Assert.Equal(Controller.Speed * milliseconds / 1000, _car.Owner.Position.Z - before.Z, 0.002f);
            Assert.InRange(Vector3.Distance(gap, _car.Owner.Position - camera.Position), 0, 0.005f);
        }
    }

    /// <summary>Lets go of every other key.</summary>
    private void Hold(double seconds, params Key[] keys)
    {
        // Posts a state for each key there is, so keys that are not named go up and a call without
        // keys releases the whole keyboard.
        foreach (var key in Enum.GetValues<Key>())
            _game.App.Input.Post(InputEvent.KeyChange(key, keys.Contains(key)));
        _game.RunSeconds(seconds);
    }
}
