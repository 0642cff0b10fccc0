namespace Engine.Cameras;

/// <summary>
/// A place to look from; the <see cref="CameraDirector"/> looks through the rig that was enabled last. On its own a rig
/// stands still. With a target, a <see cref="Tether"/> beside it moves it and a <see cref="Framing"/> aims it.
/// </summary>
public sealed class FollowRig : SceneComponent
{
    /// <summary>World units; a target that moves farther in one frame has been put elsewhere, and the rig cuts to it.</summary>
    private const float LongestMove = 8;

    private Vector3? _lastTargetPosition;

    public SceneObject? Target { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    internal void Follow()
    {
        if (!Target.IsPresent())
            return;

        var isCut = _lastTargetPosition is not { } last || Vector3.Distance(last, Target.Position) > LongestMove;
        _lastTargetPosition = Target.Position;
        Owner.Find<Tether>()?.Pull(Target, isCut);
        Owner.Find<Framing>()?.Aim(Target, FieldOfView);
    }

    protected override void OnEnabled() => Roster<FollowRig>.Current.Add(this);

    protected override void OnDisabled() => Roster<FollowRig>.Current.Remove(this);
}
