/*
 * Each late frame makes the newest enabled rig follow its target, then blends that rig's pose and
 * field of view into this object and its camera.
 */
namespace Engine.Cameras;

/// <summary>Carries the camera beside it to the <see cref="FollowRig"/> that was enabled last, gliding when that changes.</summary>
public sealed class CameraDirector : SceneComponent
{
    private const float GlideSeconds = 0.7f;

    private FollowRig? _rig;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _departure;
    /// <summary>
    /// Starts full, so the first rig is taken at once and the unset departure has no weight.
    /// </summary>
    private float _progress = 1;

    protected override void OnLateFrame()
    {
        if (Roster<FollowRig>.Current is not [.., var rig])
            return;

        var camera = Owner.Get<Camera>();
        // The view as it stands becomes the departure, so a change in mid-glide starts without a
        // jump.
        if (_rig is not null && _rig != rig)
            (_departure, _progress) = ((Owner.Position, Owner.Rotation, camera.FieldOfView), 0);

        _rig = rig;
        rig.Follow();
        _progress = MathF.Min(1, _progress + Clock.RealFrameTime / GlideSeconds);
        var share = Scalar.SmoothStep(_progress);
        Owner.Position = Vector3.Lerp(_departure.Position, rig.Owner.Position, share);
        Owner.Rotation = Rotations.Blend(_departure.Rotation, rig.Owner.Rotation, share);
        camera.FieldOfView = Scalar.Blend(_departure.FieldOfView, rig.FieldOfView, share);
    }
}
