namespace Engine.Cameras;

/// <summary>Aims its rig so that a point of the target stays at one spot of the screen.</summary>
public sealed class Framing : SceneComponent
{
    /// <summary>From the target along its axes, in world units.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>From the screen's centre to the right and up, in fractions of the screen.</summary>
    public Vector2 ScreenSpot { get; set; }

    internal void Aim(SceneObject target, float fieldOfView)
    {
        var screenHeight = 2 * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var pitch = float.RadiansToDegrees(MathF.Atan(ScreenSpot.Y * screenHeight));
        var yaw = float.RadiansToDegrees(MathF.Atan(ScreenSpot.X * screenHeight * Camera.Aspect));
        var angles = Rotations.Facing(target.Position + target.Rotation.Turn(AimOffset) - Owner.Position).ToAngles();
        Owner.Rotation = Rotations.FromAngles(angles.X + pitch, angles.Y - yaw, 0);
    }
}
