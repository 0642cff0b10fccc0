using Engine.Physics;

namespace Engine.Cameras;

/// <summary>Keeps its rig at an offset from the target, level with the horizon and a little late.</summary>
public class Tether : SceneComponent
{
    /// <summary>World units by which a rig slid along an obstacle stays off its face.</summary>
    private const float FaceGap = 0.02f;

    /// <summary>Enough for any bend of a barrier within the length of the rig's offset.</summary>
    private const int Slides = 3;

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

    /// <summary>What the rig may not get behind: it slides along them instead, and rises by part of the way that it was moved.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>World units that the rig keeps from an obstacle at its sides or behind, so that nothing beyond nears the lens.</summary>
    public float Clearance { get; init; }

    /// <summary>
    /// The share of the way that obstacles moved the rig that it rises by, so that it looks down on the target over what
    /// stands beside the road.
    /// </summary>
    public float Rise { get; init; }

    /// <summary>World units; the most that an obstacle lifts the rig.</summary>
    public float HighestRise { get; init; }

    internal void Pull(SceneObject target, bool isCut)
    {
        var (position, forward) = (target.Position, target.Forward);
        _anchor = isCut ? position : Trail(_anchor, _lastPosition, position, MoveLag);
        _heading = isCut ? forward : Trail(_heading, _lastForward, forward, TurnLag);
        (_lastPosition, _lastForward) = (position, forward);

        // Climbs and dips swing the rig only part of the way, which keeps the horizon calm.
        var facing = Rotations.Facing(_heading with { Y = _heading.Y / 2 });
        var line = _anchor + facing.Turn(SwungOffset()) - position;
        var wanted = position + line;

        // A wall that bends towards the road can still be in the way once the rig has slid along its face at one point.
        var kept = wanted;
        for (var slide = 0; slide < Slides && Blocked(position, kept) is { } hit; slide++)
            kept = OnFace(kept, hit, line);

        var (side, back) = ((facing.Turn(Directions.Right) with { Y = 0 }).Normalized(), -(_heading with { Y = 0 }).Normalized());
        kept = AwayFrom(AwayFrom(AwayFrom(kept, side), -side), back);

        // Pushed off one face, the rig may have met another: it stays on the target's side of both.
        if (Blocked(position, kept) is { } another)
            kept = another.Point + (position - kept).Normalized() * FaceGap;
        Owner.Position = kept + Directions.Up * MathF.Min(HighestRise, Rise * Vector3.Distance(wanted, kept));
    }

    private RayHit? Blocked(Vector3 from, Vector3 to) =>
        from != to && Casts.Ray(from, (to - from).Normalized(), Vector3.Distance(from, to), Obstacles, out var hit) ? hit : null;

    /// <summary>Slid along the obstacle's face to where it meets the line, just on the target's side.</summary>
    private static Vector3 OnFace(Vector3 wanted, RayHit hit, Vector3 line)
    {
        var towardsTarget = Vector3.Dot(hit.Normal, line) > 0 ? -hit.Normal : hit.Normal;
        return wanted + towardsTarget * (Vector3.Dot(hit.Point - wanted, towardsTarget) + FaceGap);
    }

    /// <summary>Pushed straight off a face that is nearer than the clearance that way: pushed along it, it could meet another.</summary>
    private Vector3 AwayFrom(Vector3 point, Vector3 direction)
    {
        if (Clearance <= 0 || !Casts.Ray(point, direction, Clearance, Obstacles, out var hit))
            return point;

        var outwards = Vector3.Dot(hit.Normal, direction) > 0 ? -hit.Normal : hit.Normal;
        return point + outwards * MathF.Max(0, Clearance - Vector3.Dot(point - hit.Point, outwards));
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
