using Client.Gameplay.Car;
using Content.Tracks;
using Engine.Input;
using Engine.Physics;
using Engine.Splines;

namespace Harness.Racing;

/// <summary>Drives the player's car as a person at the keyboard would: by whole key presses, a few decisions a second.</summary>
public sealed class ScriptedDriver(CarRoot car, SplineHolder line, DrivingStyle style)
{
    private const int FramesPerDecision = 5;

    /// <summary>The driver aims this many units, and this many seconds of travel, ahead.</summary>
    private const float LookAhead = 4, LookAheadSeconds = 0.45f;

    /// <summary>Seconds that the car goes on turning after a key is let go.</summary>
    private const float Overrun = 0.12f;

    private const float ToleratedDegrees = 4;
    private const float NitroFill = 0.9f;

    /// <summary>
    /// The wall rider aims this many units beyond the wall on the outside of the bend that it sees this far ahead, and
    /// takes a bend for one when the road turns by more than this sine over that stretch.
    /// </summary>
    private const float BeyondWall = 1, BendAhead = 30, BendSine = 0.05f;

    private readonly CarRoot _car = car;
    private readonly SplineHolder _line = line;
    private readonly DrivingStyle _style = style;
    private float _fraction = line.Splines[0].NearestFraction(car.Owner.Position, resolution: 4, iterations: 2);
    private int _frames;

    /// <summary>The wall that the wall rider keeps to: 1 on the right, −1 on the left.</summary>
    private int _wallSide = 1;

    /// <summary>Posts the key changes for the coming frame; call it before every frame.</summary>
    public void PressKeys()
    {
        if (_frames++ % FramesPerDecision != 0)
            return;

        var error = _style == DrivingStyle.ThrottleOnly ? 0 : HeadingError();
        var nitro = _car.CarNitro;
        Hold(Key.Up, true);
        Hold(Key.Right, error > ToleratedDegrees);
        Hold(Key.Left, error < -ToleratedDegrees);
        var usesNitro = _style is DrivingStyle.CleanWithNitro or DrivingStyle.WallRiding;
        Hold(Key.LeftShift, usesNitro && nitro.Accumulated > nitro.Capacity * NitroFill);
    }

    private static void Hold(Key key, bool isDown)
    {
        if (App.Current.Input.IsDown(key) != isDown)
            App.Current.Input.Post(InputEvent.KeyChange(key, isDown));
    }

    /// <summary>Degrees that the nose should still turn to the right.</summary>
    private float HeadingError()
    {
        var body = _car.Owner;
        var progress = Vector3.Dot(body.Position - _line.PositionAt(_fraction), _line.TangentAt(_fraction));
        _fraction = Along(progress);

        var ahead = Along(LookAhead + _car.CarController.Speed * LookAheadSeconds);
        var aim = body.ToLocal(_line.PositionAt(ahead) + (_style == DrivingStyle.WallRiding ? OutsideWall(ahead) : Vector3.Zero));
        return float.RadiansToDegrees(MathF.Atan2(aim.X, aim.Z) - body.Get<PhysicsBody>().Spin.Y * Overrun);
    }

    /// <summary>From the middle of the road to just beyond the wall on the outside of the coming bend, or of the last one.</summary>
    private Vector3 OutsideWall(float fraction)
    {
        var turn = Vector3.Dot(RightOf(_line.TangentAt(_fraction)), _line.TangentAt(Along(BendAhead)));
        if (MathF.Abs(turn) > BendSine)
            _wallSide = -MathF.Sign(turn);
        return RightOf(_line.TangentAt(fraction)) * (_wallSide * (Course.HalfWidth + BeyondWall));
    }

    private static Vector3 RightOf(Vector3 forward) => Vector3.Normalize(new Vector3(forward.Z, 0, -forward.X));

    private float Along(float distance) => Scalar.Wrap(_fraction + distance / _line.Length, 1);
}
