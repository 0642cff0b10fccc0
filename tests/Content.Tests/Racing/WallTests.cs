using System.Globalization;
using Content.Racing;
using Content.Tracks;
using Engine.Input;
using Engine.Physics;
using Harness.Racing;

namespace Tests.Racing;

/// <summary>What the barriers cost a car, on the long straight past the start of the canyon.</summary>
public sealed class WallTests : IDisposable
{
    private const int Canyon = 2;

    /// <summary>Units before the start line: from there the straight runs on for some 150.</summary>
    private const float StraightStart = 90;

    private const float RunUp = 1.5f;

    private readonly TestGame _game = TestGame.Launch();
    private readonly TestRace _race;
    private readonly Course _course = new(TrackList.ById[Canyon]);

    public WallTests() => _race = TestRace.Start(_game, Canyon).WaitForGreen();

    private Section Straight => _course.At(_course.Length - StraightStart);

    /// <summary>Of the nose from the road's heading, to the right.</summary>
    private float Heading => float.RadiansToDegrees(MathF.Atan2(
        Vector3.Dot(_race.Player.Owner.Forward, Straight.Right), Vector3.Dot(_race.Player.Owner.Forward, Straight.Forward)));

    private bool IsAtWall => Vector3.Dot(_race.Player.Owner.Position - Straight.Center, Straight.Right) > Course.HalfWidth - 1;

    public void Dispose()
    {
        foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right])
            LineDriver.Hold(key, false);
        _game.Dispose();
    }

    [Fact]
    public void Riding_the_wall_is_clearly_slower_than_the_clean_line()
    {
        var clean = SpeedAfter(across: 0, degrees: 0, seconds: 4.5f);
        var scraping = SpeedAfter(across: 4, degrees: 6, seconds: 4.5f);

        Assert.True(scraping < 0.8f * clean, $"{scraping:0.0} against the wall, {clean:0.0} on the clean line");
    }

    /// <summary>
    /// The steeper the hit, the more it costs, well beyond the share of the speed that a wall without friction takes by turning
    /// the car along it: a hit at 45 degrees would leave some 70% by that alone.
    /// </summary>
    [Fact]
    public void A_head_on_hit_costs_more_than_a_glancing_one_and_the_car_drives_on()
    {
        var (glancingAt, glancing) = Hit(degrees: 15);
        var (steepAt, steep) = Hit(degrees: 45);
        var (headOnAt, headOn) = Hit(degrees: 60);

        Assert.True(glancing < 0.9f * glancingAt, $"A glancing hit at {glancingAt:0.0} left {glancing:0.0}");
        Assert.True(
            steep / steepAt < glancing / glancingAt - 0.1f,
            $"At 45 degrees {steepAt:0.0} to {steep:0.0}, glancing {glancingAt:0.0} to {glancing:0.0}");
        Assert.True(
            headOn / headOnAt < steep / steepAt - 0.1f,
            $"Head-on {headOnAt:0.0} to {headOn:0.0}, at 45 degrees {steepAt:0.0} to {steep:0.0}");
        Assert.True(
            headOn / headOnAt < glancing / glancingAt - 0.15f,
            $"Head-on {headOnAt:0.0} to {headOn:0.0}, glancing {glancingAt:0.0} to {glancing:0.0}");
        var recovered = SpeedAfter(seconds: 3);
        Assert.True(recovered > 0.85f * glancingAt, $"{recovered:0.0} three seconds after the hit");
    }

    /// <summary>
    /// Flung nose first at the right wall at about the fastest car's top speed with nitro, from gaps spread over one step's
    /// travel: wherever the last step before the wall begins, the line between the centres of the body's round ends stays on
    /// the road's side of the wall's face.
    /// </summary>
    [Fact]
    public void A_car_flung_head_on_at_a_wall_is_stopped_at_its_face()
    {
        const float Speed = 38;
        const int Gaps = 8;
        var car = _race.Player;
        var (hull, sphere) = (car.Owner.Get<PhysicsBody>(), car.Owner.FindChild("Sphere")!.Get<PhysicsBody>());
        var scale = car.Owner.Scale.X;
        var (radius, shaft) = (CarTemplate.HullRadius * scale, (CarTemplate.HullLength / 2 - CarTemplate.HullRadius) * scale);
        car.CarController.IsInputEnabled = false;
        List<string> through = [];
        for (var i = 0; i < Gaps; i++)
        {
            var gap = (i + 0.5f) / Gaps * Speed * Clock.StepTime;
            var across = Straight.HalfWidth - gap - radius - shaft;
            car.CarController.RespawnOnPosition(
                Straight.Point(across * Course.HalfWidth / Straight.HalfWidth), Rotations.Facing(Straight.Right, Straight.Up));
            (hull.Velocity, sphere.Velocity) = (Straight.Right * Speed, Straight.Right * Speed);
            var deepest = float.MinValue;
            for (var frame = 0; frame < 30; frame++)
            {
                _game.RunFrames();
                var nose = car.Owner.Position + car.Owner.Rotation.Turn(CarTemplate.HullCenter * scale) + car.Owner.Forward * shaft;
                deepest = MathF.Max(deepest, Vector3.Dot(nose - Straight.Center, Straight.Right) - Straight.HalfWidth);
            }

            if (deepest > 0)
                through.Add(string.Create(CultureInfo.InvariantCulture, $"from {gap:0.00} out, {deepest:0.00} through"));
        }

        Assert.Empty(through);
    }

    /// <summary>Runs up the straight, then holds the nose at an angle to the road, into the right wall, with the throttle down.</summary>
    private float SpeedAfter(float across, float degrees, float seconds)
    {
        Begin(across);
        Drive(seconds, () => Steer(degrees));
        return _race.Player.CarController.Speed;
    }

    /// <summary>Gives the speed as the car met the wall and the lowest in the second after, throttle held and wheel let go.</summary>
    private (float At, float After) Hit(float degrees)
    {
        Begin(across: 0);
        Drive(4, () => IsAtWall || Steer(degrees));
        var at = _race.Player.CarController.Speed;
        Release();
        var lowest = at;
        Drive(1, () => (lowest = MathF.Min(lowest, _race.Player.CarController.Speed)) < 0);
        return (at, lowest);
    }

    /// <summary>Of the one after a hit: along the road again.</summary>
    private float SpeedAfter(float seconds)
    {
        Drive(seconds, () => Steer(0));
        return _race.Player.CarController.Speed;
    }

    private void Begin(float across)
    {
        Release();
        _race.Player.CarController.RespawnOnPosition(Straight.Point(across), Rotations.Facing(Straight.Forward, Straight.Up));
        LineDriver.Hold(Key.Up, true);
        Drive(RunUp, () => false);
    }

    /// <returns>Always false, to go on driving.</returns>
    private bool Steer(float degrees)
    {
        var error = degrees - Heading;
        LineDriver.Hold(Key.Right, error > 1);
        LineDriver.Hold(Key.Left, error < -1);
        return false;
    }

    private static void Release()
    {
        LineDriver.Hold(Key.Left, false);
        LineDriver.Hold(Key.Right, false);
    }

    private void Drive(float seconds, Func<bool> until)
    {
        for (var frame = 0; frame < seconds / Clock.StepTime && !until(); frame++)
            _game.RunFrames();
    }
}
