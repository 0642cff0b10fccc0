using Engine.Physics;

namespace Engine.Cameras;

/// <summary>Keeps its rig at an offset from the target, level with the horizon and a little late.</summary>
public class Tether : SceneComponent
{
    /// <summary>World units by which a rig kept off an obstacle stays off its face.</summary>
    private const float FaceGap = 0.02f;

    /// <summary>Enough for any bend of a barrier within the length of the rig's offset.</summary>
    private const int Slides = 3;

    private Vector3 _anchor;
    private Vector3 _heading;
    private Vector3 _lastPosition;
    private Vector3 _lastForward;

    /// <summary>The share of its line to the target that the rig had clear of obstacles in the last frame.</summary>
    private float _reach = 1;

    /// <summary>In world units, with z along the way that the target faces.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Seconds by which the rig trails the target's place.</summary>
    public float MoveLag { get; init; }

    /// <summary>Seconds by which the rig trails the target's heading.</summary>
    public float TurnLag { get; init; }

    /// <summary>What the rig may not get behind: where one crosses its line to the target, the rig comes in along the line.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>World units that the rig keeps from an obstacle, so that nothing beyond nears the lens.</summary>
    public float Clearance { get; init; }

    /// <summary>
    /// The least share of its line that an obstacle brings the rig in to, so that the target never fills the view; nearer
    /// obstacles push it aside along their face.
    /// </summary>
    public float ShortestReach { get; init; }

    /// <summary>
    /// The share of the way that obstacles pushed the rig nearer the target than its shortest reach that it rises by, so
    /// that a target backed onto a wall is still seen, from above.
    /// </summary>
    public float Rise { get; init; }

    /// <summary>World units; the most that an obstacle lifts the rig.</summary>
    public float HighestRise { get; init; }

    /// <summary>
    /// Seconds by which the rig trails the room behind it once an obstacle has gone: it comes in at once, so that nothing
    /// comes between it and the target, and goes back out gently.
    /// </summary>
    public float ReachLag { get; init; }

    internal void Pull(SceneObject target, bool isCut)
    {
        var (position, forward) = (target.Position, target.Forward);
        _anchor = isCut ? position : Trail(_anchor, _lastPosition, position, MoveLag);
        _heading = isCut ? forward : Trail(_heading, _lastForward, forward, TurnLag);
        (_lastPosition, _lastForward) = (position, forward);

        // Climbs and dips swing the rig only part of the way, which keeps the horizon calm.
        var facing = Rotations.Facing(_heading with { Y = _heading.Y / 2 });
        var line = _anchor + facing.Turn(SwungOffset()) - position;
        var length = line.Length();
        if (length <= 0)
        {
            Owner.Position = position;
            return;
        }

        // Brought in along its line, the rig keeps looking the way that it did; only what is nearer pushes it aside. It
        // stops short of a face by as much as keeps it the clearance off it: the less squarely the line meets the face,
        // the less that is, and the rest is a push aside.
        var way = line / length;
        var clear = Casts.Ray(position, way, length + Clearance, Obstacles, out var hit)
            ? Vector3.Distance(position, hit.Point) - Clearance * MathF.Abs(Vector3.Dot(way, hit.Normal))
            : length;
        var reach = Math.Clamp(clear / length, ShortestReach, 1);
        _reach = isCut || reach < _reach ? reach : reach + (_reach - reach) * Fade(ReachLag);
        var kept = position + way * (length * _reach);

        // A wall that bends towards the road can still be in the way once the rig has slid along its face at one point.
        for (var slide = 0; slide < Slides && Blocked(position, kept) is { } near; slide++)
            kept = OnFace(kept, near, line);

        var (side, back) = ((facing.Turn(Directions.Right) with { Y = 0 }).Normalized(), -(_heading with { Y = 0 }).Normalized());
        kept = AwayFrom(AwayFrom(AwayFrom(kept, side), -side), back);

        // Pushed off one face, the rig may have met another: it stays on the target's side of both.
        if (Blocked(position, kept) is { } another)
            kept = another.Point + (position - kept).Normalized() * FaceGap;
        var nearer = MathF.Max(0, ShortestReach * length - Vector3.Distance(position, kept));
        Owner.Position = kept + Directions.Up * MathF.Min(HighestRise, Rise * nearer);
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

    /// <summary>What is left of a gap after this frame, when it closes by a share each second.</summary>
    private static float Fade(float lag) => lag <= 0 ? 0 : Clock.FrameTime <= 0 ? 1 : MathF.Exp(-Clock.FrameTime / lag);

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
