using Engine.Splines;

namespace Client.Gameplay.Track;

/// <summary>
/// Follows a point, frame by frame, along a closed track's middle line, and tells which way the road runs where the point
/// is. Being followed, a stretch of the lap that passes close by, beside or over a bridge, is never taken for the point's
/// own; a point that has jumped, as a respawn moves a car, or has left its stretch is looked for along the whole lap.
/// </summary>
public sealed class RoadFollower
{
    /// <summary>Units of line between two samples.</summary>
    private const float Spacing = 1;

    /// <summary>
    /// Units that a point may move between two looks without having jumped: more than a car covers in a stalled frame at
    /// top speed with nitro.
    /// </summary>
    private const float Teleport = 6;

    /// <summary>Units of line searched, either way, from the last sample found; the line may bend away from the point's path.</summary>
    private const float Reach = 2 * Teleport;

    /// <summary>Units from the nearest sample beyond which a point has left its stretch: past the walls, above any jump.</summary>
    private const float Lost = 15;

    private readonly Vector3[] _points;
    private readonly Vector3[] _forwards;
    private readonly int _reach;
    private int _index = -1;
    private Vector3 _last;

    public RoadFollower(SplineHolder line)
    {
        Line = line;
        var count = Math.Max(3, (int)MathF.Ceiling(line.Length / Spacing));
        (_points, _forwards) = (new Vector3[count], new Vector3[count]);
        for (var i = 0; i < count; i++)
        {
            var fraction = (float)i / count;
            (_points[i], _forwards[i]) = (line.PositionAt(fraction), line.TangentAt(fraction));
        }

        _reach = Math.Min(count / 2, (int)MathF.Ceiling(Reach * count / MathF.Max(line.Length, Spacing)));
    }

    public SplineHolder Line { get; }

    /// <summary>The way the road runs, as a unit vector, at the part of the line nearest to where the point has got to.</summary>
    public Vector3 ForwardAt(Vector3 point)
    {
        var hasJumped = _index < 0 || Vector3.DistanceSquared(point, _last) > Teleport * Teleport;
        _last = point;
        if (!hasJumped)
            _index = Nearest(point, _index - _reach, 2 * _reach + 1);
        if (hasJumped || Vector3.DistanceSquared(point, _points[_index]) > Lost * Lost)
            _index = Nearest(point, 0, _points.Length);
        return _forwards[_index];
    }

    private int Nearest(Vector3 point, int first, int count)
    {
        var (best, least) = (0, float.MaxValue);
        for (var i = first; i < first + count; i++)
        {
            var index = (i % _points.Length + _points.Length) % _points.Length;
            var distance = Vector3.DistanceSquared(point, _points[index]);
            if (distance < least)
                (best, least) = (index, distance);
        }

        return best;
    }
}
