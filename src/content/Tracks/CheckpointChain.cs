namespace Content.Tracks;

/// <summary>
/// Spaces checkpoints so that the road between two of them runs nearly one way. Their aims lie far down that way, so
/// that a car that follows the road, anywhere across it, always has its next checkpoint ahead, and a car that has
/// turned round always has it behind.
/// </summary>
internal static class CheckpointChain
{
    private const float LongestGap = 85;

    /// <summary>Degrees by which the road may turn away, anywhere between two checkpoints, from the way to the next one.</summary>
    private const float WidestStray = 28;

    /// <summary>So far beyond the line that the road's width makes no difference to the way there.</summary>
    private const float AimDistance = 250;

    /// <summary>A car at the road's edge enters the box while its centre is still well ahead, not beside it.</summary>
    private const float Depth = 12;
    private const float Height = 14;

    /// <summary>The box is straight where the road may bend.</summary>
    private const float Overhang = 3;

    public static IReadOnlyList<Checkpoint> Along(Course course)
    {
        var sections = course.Sections;
        List<int> lines = [sections.Count];
        for (var end = sections.Count; ;)
        {
            var (start, line) = (end - 1, -1);
            for (; start >= 0 && Fits(sections, start, end, course.Step); start--)
            {
                if (CanHold(sections[start]))
                    line = start;
            }

            if (start < 0 || line < 0)
                break;

            lines.Insert(0, line);
            end = line;
        }

        return [.. lines.Select((line, i) => At(course.At(line * course.Step), Way(sections, i == 0 ? 0 : lines[i - 1], line)))];
    }

    private static bool CanHold(Section section) => section.Ramp == 0 && section.Distance >= 2 * Depth;

    private static bool Fits(IReadOnlyList<Section> sections, int start, int end, float step)
    {
        if ((end - start) * step > LongestGap)
            return false;

        var way = Way(sections, start, end);
        for (var i = start; i < end; i++)
        {
            if (Directions.AngleBetween(way, sections[i].Forward) > WidestStray)
                return false;
        }

        return true;
    }

    /// <summary>The level mean of the road's headings from the first section up to the last.</summary>
    private static Vector3 Way(IReadOnlyList<Section> sections, int start, int end)
    {
        var sum = Vector3.Zero;
        for (var i = start; i < end; i++)
            sum += sections[i].Forward;
        return (sum with { Y = 0 }).Normalized();
    }

    private static Checkpoint At(Section section, Vector3 way) => new(
        section.Distance,
        new Pose(section.Center + section.Forward * (Depth / 2), Rotations.Facing(section.Forward)),
        new Vector3(2 * (section.HalfWidth + Overhang), Height, Depth),
        section.PoseAt(0),
        2 * section.HalfWidth,
        section.Center + way * AimDistance);
}
