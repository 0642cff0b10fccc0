using Content.Tracks;

namespace Harness.Racing;

/// <summary>
/// Where a car is in its course's road space. It is followed from step to step, so that a stretch of the lap that passes
/// close by is never taken for the car's own; a jump of the car, as a respawn makes, starts the search afresh.
/// </summary>
public sealed class RoadTracker(Course course)
{
    /// <summary>Sections either way that a car can reach between two looks, at any speed.</summary>
    private const int Reach = 8;

    private const float Teleport = 6;

    /// <summary>How far the car's centre may be beyond a wall's plane, for the bend of the wall between two sections.</summary>
    private const float WallTolerance = 0.3f;

    /// <summary>Below the surface, where only a car that has dropped through it can be, and above the walls' top.</summary>
    private const float Beneath = 1.5f, Above = 9.5f;

    private readonly Course _course = course;
    private int _index = -1;
    private int _laps;
    private Vector3 _last;

    public Course Course => _course;

    public Section Section => _course.Sections[Math.Max(_index, 0)];

    /// <summary>From the start line, counted on over the laps and back for each lap driven backwards; behind it on the grid.</summary>
    public float Travelled => _laps * _course.Length + Section.Distance;

    /// <summary>From the middle of the road to the right, in units.</summary>
    public float Across { get; private set; }

    /// <summary>Of the car's lowest point over the road's surface.</summary>
    public float Height { get; private set; }

    /// <summary>The last look found a jump, such as a respawn makes.</summary>
    public bool HasJumped { get; private set; }

    public bool IsBetweenWalls => MathF.Abs(Across) <= Section.HalfWidth + WallTolerance && Height > -Beneath && Height < Above;

    public void Follow(Vector3 position)
    {
        var (previous, count) = (_index, _course.Sections.Count);
        HasJumped = previous < 0 || Vector3.Distance(position, _last) > Teleport;
        _last = position;
        _index = HasJumped ? Nearest(position, 0, count) : Nearest(position, _index - Reach, 2 * Reach + 1);
        if (previous < 0)
            _laps = _index > count / 2 ? -1 : 0;
        else if (Math.Abs(previous - _index) > count / 2)
            _laps += Math.Sign(previous - _index);

        var section = Section;
        var offset = position - section.Center;
        Across = Vector3.Dot(offset, section.Right);
        Height = offset.Y - Across * section.Tilt - section.Ramp;
    }

    private int Nearest(Vector3 position, int first, int count)
    {
        var (best, bestDistance) = (0, float.MaxValue);
        for (var i = first; i < first + count; i++)
        {
            var index = (i % _course.Sections.Count + _course.Sections.Count) % _course.Sections.Count;
            var distance = Vector3.DistanceSquared(position, _course.Sections[index].Center);
            if (distance < bestDistance)
                (best, bestDistance) = (index, distance);
        }

        return best;
    }
}
