using Client.Gameplay.Car;
using Content.Tracks;
using Engine.Input;
using Engine.Physics;

namespace Harness.Racing;

/// <summary>
/// Drives the player's car along a chosen line across the road, by whole key presses a few times a second, as a person
/// at the keyboard would.
/// </summary>
public sealed class LineDriver(CarRoot car, Course course)
{
    private const int FramesPerDecision = 5;

    /// <summary>The driver aims this many units, and this many seconds of travel, ahead.</summary>
    private const float LookAhead = 4, LookAheadSeconds = 0.45f;

    /// <summary>Seconds that the car goes on turning after a key is let go.</summary>
    private const float Overrun = 0.12f;

    private const float ToleratedDegrees = 4;

    /// <summary>One over the radius from which a bend counts in full, and the stretch over which bends are seen coming.</summary>
    private const float FullBend = 1 / 60f, BendBehind = 5, BendAhead = 15;

    private readonly CarRoot _car = car;
    private int _frames;

    public RoadTracker Road { get; } = new(course);

    /// <summary>Gives the road-space x, from −7 at the left wall to 7 at the right, for a distance travelled.</summary>
    public Func<float, float> Line { get; set; } = _ => 0;

    public bool UsesNitro { get; set; }

    /// <summary>The wrong way round the lap; nose first unless <see cref="IsReversing"/>.</summary>
    public bool IsBackwards { get; set; }

    /// <summary>In reverse, rear first, without nitro.</summary>
    public bool IsReversing { get; set; }

    /// <summary>From the outside of every bend to the outside of the next, this far from the walls in road space.</summary>
    public static Func<float, float> Wide(Course course, float fromWall) => distance => -Bend(course, distance) * (Course.HalfWidth - fromWall);

    /// <summary>From apex to apex.</summary>
    public static Func<float, float> Inside(Course course, float fromWall) => distance => Bend(course, distance) * (Course.HalfWidth - fromWall);

    public static void Hold(Key key, bool isDown)
    {
        if (App.Current.Input.IsDown(key) != isDown)
            App.Current.Input.Post(InputEvent.KeyChange(key, isDown));
    }

    /// <summary>Follows the car, and posts the key changes for the coming frame; call it before every frame.</summary>
    public void PressKeys()
    {
        Road.Follow(_car.Owner.Position);
        if (_frames++ % FramesPerDecision != 0)
            return;

        var error = HeadingError();
        var nitro = _car.CarNitro;
        Hold(Key.Up, !IsReversing);
        Hold(Key.Down, IsReversing);
        Hold(Key.Right, error > ToleratedDegrees);
        Hold(Key.Left, error < -ToleratedDegrees);
        Hold(Key.LeftShift, UsesNitro && !IsReversing && nitro.Accumulated > nitro.Capacity * 0.5f);
    }

    /// <summary>
    /// Degrees that the nose should still turn to the right to meet the line ahead; in reverse, that the rear should turn to
    /// the right, which the right key does then.
    /// </summary>
    public float HeadingError()
    {
        var ahead = Road.Travelled + (IsBackwards ? -1 : 1) * (LookAhead + _car.CarController.Speed * LookAheadSeconds);
        var aim = _car.Owner.ToLocal(Road.Course.ToWorld(new Vector3(Line(ahead), 0, ahead)));
        var spin = _car.Owner.Get<PhysicsBody>().Spin.Y * Overrun;
        return float.RadiansToDegrees(IsReversing ? MathF.Atan2(aim.X, -aim.Z) + spin : MathF.Atan2(aim.X, aim.Z) - spin);
    }

    /// <summary>From −1 in a full left-hander to 1 in a full right-hander.</summary>
    private static float Bend(Course course, float distance)
    {
        var (sum, count) = (0f, 0);
        for (var d = distance - BendBehind; d <= distance + BendAhead; d += course.Step, count++)
            sum += course.At(d).Curvature;
        return Math.Clamp(sum / count / FullBend, -1, 1);
    }
}
