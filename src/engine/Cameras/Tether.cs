using Engine.Physics;

namespace Engine.Cameras;

/// <summary>Keeps its rig at an offset from the target, level with the horizon and a little late.</summary>
public class Tether : SceneComponent
{
    private Vector3 _anchor;
    private Vector3 _heading;
    private Vector3 _lastPosition;
    private Vector3 _lastForward;

    /// <summary>In world units, with z along the way that the target faces.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Seconds by which the rig trails the target's place.</summary>
    public float MoveLag { get; init; }

    /// <summary>Seconds by which the rig trails the target's heading.</summary>
    public float TurnLag { get; init; }

    /// <summary>What the rig may not get behind: it slides along them instead.</summary>
    public LayerMask Obstacles { get; init; }

    internal void Pull(SceneObject target, bool isCut)
    {
        var (position, forward) = (target.Position, target.Forward);
        _anchor = isCut ? position : Trail(_anchor, _lastPosition, position, MoveLag);
        _heading = isCut ? forward : Trail(_heading, _lastForward, forward, TurnLag);
        (_lastPosition, _lastForward) = (position, forward);

        // Climbs and dips swing the rig only part of the way, which keeps the horizon calm.
        var facing = Rotations.Facing(_heading with { Y = _heading.Y / 2 });
        var line = _anchor + facing.Turn(SwungOffset()) - position;
        var isBlocked = Casts.Ray(position, line.Normalized(), line.Length(), Obstacles, out var hit);
        var wanted = position + line;
        Owner.Position = isBlocked ? wanted + hit.Normal * Vector3.Dot(hit.Point - wanted, hit.Normal) : wanted;
    }

    /// <summary>Asked once a frame.</summary>
    private protected virtual Vector3 SwungOffset() => Offset;

    /// <summary>Exact for a goal that moves evenly through the frame, so uneven frames leave no judder.</summary>
    private static Vector3 Trail(Vector3 value, Vector3 lastGoal, Vector3 goal, float lag)
    {
        if (Clock.FrameTime <= 0)
            return value;

        var behind = (goal - lastGoal) * (lag / Clock.FrameTime);
        return goal - behind + (value - lastGoal + behind) * MathF.Exp(-Clock.FrameTime / lag);
    }
}
