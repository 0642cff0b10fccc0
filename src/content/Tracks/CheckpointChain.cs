namespace Content.Tracks;

/// <summary>Spaces checkpoints so that the next one is always ahead of a car that follows the road, also in a hairpin.</summary>
internal static class CheckpointChain
{
    private const float LongestGap = 85;

    /// <summary>Degrees that the road may turn between two checkpoints.</summary>
    private const float WidestTurn = 75;

    /// <summary>A car at the road's edge enters the box while its centre is still well ahead, not beside it.</summary>
    private const float Depth = 12;
    private const float Height = 14;

    /// <summary>The box is straight where the road may bend.</summary>
    private const float Overhang = 3;

    public static IReadOnlyList<Checkpoint> Along(Course course)
    {
        List<Checkpoint> chain = [At(course.At(course.Length))];
        var (gap, turn) = (0f, 0f);
        foreach (var section in course.Sections.Reverse())
        {
            gap += course.Step;
            turn += float.RadiansToDegrees(MathF.Abs(section.Curvature) * course.Step);
            if ((gap < LongestGap && turn < WidestTurn) || section.Ramp > 0 || section.Distance < 2 * Depth)
                continue;

            chain.Insert(0, At(section));
            (gap, turn) = (0, 0);
        }

        return chain;
    }

    private static Checkpoint At(Section section) => new(
        section.Distance,
        new Pose(section.Center + section.Forward * (Depth / 2), Rotations.Facing(section.Forward)),
        new Vector3(2 * (section.HalfWidth + Overhang), Height, Depth),
        section.PoseAt(0),
        2 * section.HalfWidth);
}
