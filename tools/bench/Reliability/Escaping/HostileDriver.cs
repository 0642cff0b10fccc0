using Client.Gameplay.Car;
using Content.Tracks;
using Engine.Input;
using Harness.Racing;

namespace Bench.Reliability.Escaping;

/// <summary>Drives the player's car as badly as it can, by key presses, and asks for a respawn whenever the car is stuck.</summary>
internal sealed class HostileDriver
{
    private const int FramesPerDecision = 5;

    /// <summary>Of a decision, that the brake goes on, and seconds that it stays on.</summary>
    private const float BrakeChance = 0.04f, ShortestBrake = 0.2f, LongestBrake = 1.5f;

    /// <summary>Of a frame, that the pause window opens, on the ground and off it or against a wall; seconds that it stays.</summary>
    private const float PauseChance = 0.004f, OddPauseChance = 0.03f, ShortestPause = 0.02f, LongestPause = 2;

    /// <summary>Frames that the pause key is left alone after a press, while the window opens or closes.</summary>
    private const int PauseKeyRest = 3;

    /// <summary>World units ahead within which a rival is worth going for.</summary>
    private const float RivalReach = 60;

    /// <summary>
    /// Degrees off the road's heading at which a ram goes straight for the wall, and how long it pushes there, steering on
    /// into it.
    /// </summary>
    private const float FewestDegrees = 20, MostDegrees = 80, PushSeconds = 1.5f, LongestRamSeconds = 4;

    /// <summary>Units before a jump's lip where the crooked run-up begins, and after it where the car is left alone.</summary>
    private const float RunUp = 26, RunOut = 30;

    private readonly CarRoot _car;
    private readonly IReadOnlyList<CarRoot> _rivals;
    private readonly Hostility _style;
    private readonly Random _random;
    private readonly LineDriver _line;
    private readonly float _tenth;
    private int _frames;
    private float _nextTenth;
    private (int Side, float Degrees, float Seconds, float Pushed) _ram;
    private int _steering;
    private float _braking;
    private (float Held, float Hold, int Quiet) _pause;

    public HostileDriver(CarRoot car, IReadOnlyList<CarRoot> rivals, Course course, Hostility style, Random random)
    {
        (_car, _rivals, _style, _random) = (car, rivals, style, random);
        _line = new LineDriver(car, course) { UsesNitro = true, IsBackwards = style == Hostility.BackwardsLap };
        _line.Road.Follow(car.Owner.Position);
        _tenth = course.Length / 10;
        _nextTenth = _line.Road.Travelled + _tenth;
        if (style == Hostility.CrookedJumps)
            _line.Line = CrookedOverJumps(course);
    }

    /// <summary>The keys of the coming frame ask for the car to be put back on the road.</summary>
    public bool AsksRespawn { get; private set; }

    private RoadTracker Road => _line.Road;

    /// <summary>Posts the key changes for the coming frame; call it before every frame.</summary>
    public void PressKeys()
    {
        AsksRespawn = _car.CarController.IsStuck && _frames % 30 == 0;
        if (AsksRespawn)
            Tap(Key.Enter);

        switch (_style)
        {
            case Hostility.WallRams:
                RamWalls();
                break;
            case Hostility.Pausing:
                RamWalls();
                PauseAtOddMoments();
                break;
            case Hostility.Braking:
                _line.PressKeys();
                BrakeNowAndThen();
                break;
            case Hostility.PushingRivals:
                _line.PressKeys();
                PushRivals();
                break;
            case Hostility.RandomSteering or Hostility.Reversing:
                Road.Follow(_car.Owner.Position);
                if (_frames % FramesPerDecision == 0)
                    SteerAtRandom(isReversing: _style == Hostility.Reversing);
                break;
            default:
                _line.PressKeys();
                if (!_car.CarRaycastsHandler.IsGrounded && _frames % FramesPerDecision == 0)
                    Steer(MathF.Sign(_line.Line(Road.Travelled)));
                break;
        }

        _frames++;
    }

    private void RamWalls()
    {
        if (_ram.Side == 0)
        {
            _line.PressKeys();
            if (Road.Travelled < _nextTenth)
                return;

            _nextTenth = Road.Travelled + _tenth;
            _ram = (-1, _random.Between(FewestDegrees, MostDegrees), 0, 0);
        }

        Road.Follow(_car.Owner.Position);
        _ram.Seconds += Clock.FrameTime;
        var nitro = _car.CarNitro;
        Hold(up: true, shift: nitro.Accumulated > 0);

        // Turns until the nose points at the wall at the chosen angle, drives at it, and steers on into it once there.
        var off = DegreesRightOf(Road.Section.Forward, _car.Owner.Forward);
        var isAtWall = Road.Across * _ram.Side > Road.Section.HalfWidth - 1.2f;
        Steer(isAtWall || off * _ram.Side < _ram.Degrees ? _ram.Side : 0);
        _ram.Pushed += isAtWall ? Clock.FrameTime : 0;
        if (_ram.Pushed < PushSeconds && _ram.Seconds < LongestRamSeconds)
            return;

        _ram = _ram.Side < 0 ? (1, _random.Between(FewestDegrees, MostDegrees), 0, 0) : default;
    }

    private void BrakeNowAndThen()
    {
        if (_braking <= 0 && _frames % FramesPerDecision == 0 && _random.NextSingle() < BrakeChance)
            _braking = _random.Between(ShortestBrake, LongestBrake);

        _braking -= Clock.FrameTime;
        LineDriver.Hold(Key.Space, _braking > 0);
        if (_braking > 0)
            LineDriver.Hold(Key.LeftShift, false);
    }

    /// <summary>Steers for the nearest rival in front, flat out; the line is kept while none is near.</summary>
    private void PushRivals()
    {
        var (me, target, nearest) = (_car.Owner, default(Vector3?), RivalReach);
        foreach (var rival in _rivals)
        {
            var offset = rival.Owner.Position - me.Position;
            if (Vector3.Dot(offset, me.Forward) > 0 && offset.Length() < nearest)
                (target, nearest) = (rival.Owner.Position, offset.Length());
        }

        if (target is not { } aim)
            return;

        Hold(up: true, shift: _car.CarNitro.Accumulated > 0);
        var off = DegreesRightOf(me.Forward, aim - me.Position);
        Steer(MathF.Abs(off) < 3 ? 0 : MathF.Sign(off));
    }

    /// <summary>Opens the pause window now and then, more often off the ground and against a wall, and closes it later.</summary>
    private void PauseAtOddMoments()
    {
        if (_pause.Quiet-- > 0)
            return;

        if (_car.CarController.IsPaused)
        {
            _pause.Held += Clock.FrameTime;
            if (_pause.Held < _pause.Hold)
                return;

            Tap(Key.Escape);
            _pause.Quiet = PauseKeyRest;
            return;
        }

        var isOdd = !_car.CarRaycastsHandler.IsGrounded || MathF.Abs(Road.Across) > Road.Section.HalfWidth - 1.5f;
        if (_random.NextSingle() >= (isOdd ? OddPauseChance : PauseChance))
            return;

        Tap(Key.Escape);
        _pause = (0, _random.Between(ShortestPause, LongestPause), PauseKeyRest);
    }

    private void SteerAtRandom(bool isReversing)
    {
        if (_random.NextSingle() < 0.3f)
            _steering = _random.Next(-1, 2);
        Steer(_steering);
        LineDriver.Hold(Key.Up, !isReversing);
        LineDriver.Hold(Key.Down, isReversing);
        LineDriver.Hold(Key.LeftShift, !isReversing && _random.NextSingle() < 0.1f);
    }

    private static float DegreesRightOf(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)));

    private static void Hold(bool up, bool shift)
    {
        LineDriver.Hold(Key.Up, up);
        LineDriver.Hold(Key.Down, false);
        LineDriver.Hold(Key.LeftShift, shift);
    }

    private static void Tap(Key key)
    {
        App.Current.Input.Post(InputEvent.KeyChange(key, isDown: true));
        App.Current.Input.Post(InputEvent.KeyChange(key, isDown: false));
    }

    private static void Steer(int side)
    {
        LineDriver.Hold(Key.Left, side < 0);
        LineDriver.Hold(Key.Right, side > 0);
    }

    /// <summary>Across the road before every lip, towards the left wall on one lap and the right on the next.</summary>
    private static Func<float, float> CrookedOverJumps(Course course) => travelled =>
    {
        var lap = MathF.Floor(travelled / course.Length);
        foreach (var lip in course.Plan.Jumps)
        {
            var past = travelled - (lap * course.Length + lip);
            var side = lap % 2 == 0 ? 1 : -1;
            if (past > -RunUp && past < RunOut)
                return side * Math.Clamp(-6 + 13 * (past + RunUp) / RunUp, -6, Course.HalfWidth);
        }

        return 0;
    };
}
