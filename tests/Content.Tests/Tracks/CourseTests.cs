/*
 * Checks the geometry of every track plan, the sandbox included, without launching the game.
 * CourseOf builds a Course from the plan with the given scene name, and the tests walk its
 * sections, checkpoints, grid slots and jumps. The limits cover what a driver meets: where the
 * next checkpoint lies, how sharply the road bends and climbs, and whether it runs into itself.
 */
using Content.Tracks;

namespace Tests.Tracks;

public sealed class CourseTests
{
    private static readonly TrackPlan[] Plans = [.. TrackList.ById.Values, TrackList.Sandbox];

    public static TheoryData<string> Tracks => [.. Plans.Select(plan => plan.SceneName)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_next_checkpoint_never_lies_behind_a_car_that_follows_the_road(string track)
    {
        var course = CourseOf(track);
        foreach (var section in course.Sections)
        {
            // The comparison is strict, so a section level with a checkpoint looks to the one
            // after it. First throws if none is left, so a checkpoint must lie beyond the last
            // section.
            var next = course.Checkpoints.First(checkpoint => checkpoint.Distance > section.Distance);
            foreach (var x in new[] { -6.5f, 0, 6.5f })
            {
                var degrees = Directions.AngleBetween(section.Forward, next.Pose.Position - section.Point(x));
                Assert.True(degrees < 80, $"{degrees}° off at {section.Distance}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_next_checkpoint_is_aimed_at_down_the_road_from_anywhere_across_it(string track)
    {
        var course = CourseOf(track);
        // Distance is set to the slot's own Z, because the search for the next checkpoint below
        // compares against it.
        var grid = Course.Grid.Select(slot => course.At(slot.Z) with { Distance = slot.Z });
        foreach (var section in course.Sections.Concat(grid))
        {
            var next = course.Checkpoints.First(checkpoint => checkpoint.Distance > section.Distance);
            foreach (var x in new[] { -6.5f, 0, 6.5f })
            {
                // Height is dropped from the direction to the aim, so a climb towards it does not
                // count as being off course.
                var degrees = Directions.AngleBetween(section.Forward, (next.Aim - section.Point(x)) with { Y = 0 });
                Assert.True(degrees < 30, $"{degrees}° off at {section.Distance}, {x} across");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_road_is_never_too_tight_or_too_steep(string track)
    {
        const float tightestRadius = 16;
        const float steepestSlope = 0.12f;
        var course = CourseOf(track);

        // Curvature is one over the radius, so the limit is 1/16 = 0.0625; a curvature of 0.08 is
        // reported as a radius of 12.5.
        var tight = Faults(course, section => MathF.Abs(section.Curvature), 1 / tightestRadius, worst => $"a radius of {1 / worst:0.#}");
        // TangentAt takes a share of the lap from 0 to 1, hence the division by the length.
        var steep = Faults(course, section => MathF.Abs(course.Spline.TangentAt(section.Distance / course.Length).Y), steepestSlope,
            worst => $"a slope of {worst:0.###}");

        Assert.True(tight.Length == 0, $"{track} turns tighter than a radius of {tightestRadius}: {tight}");
        Assert.True(steep.Length == 0, $"{track} climbs steeper than a slope of {steepestSlope}: {steep}");
    }

    /// <summary>Where the road goes beyond a limit, named by the plan's corner nearest to each stretch, with its worst.</summary>
    /// <param name="badness">Of a cut across the road; the larger, the worse.</param>
    private static string Faults(Course course, Func<Section, float> badness, float limit, Func<float, string> worst)
    {
        var corners = course.Plan.Corners;
        // Sections over the limit are grouped by the plan corner nearest to them seen from above.
        // With none over it the result is an empty string, which the caller takes as a pass.
        return string.Join("; ", course.Sections
            .Where(section => badness(section) > limit)
            .GroupBy(section => Enumerable.Range(0, corners.Count).MinBy(index =>
                Vector2.Distance(new(corners[index].X, corners[index].Z), new(section.Center.X, section.Center.Z))))
            .Select(near => $"{worst(near.Max(badness))} from {near.First().Distance:0} to {near.Last().Distance:0} along the lap, by "
                + $"corner {near.Key}, {corners[near.Key]}"));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_road_keeps_clear_of_its_own_barriers(string track)
    {
        var course = CourseOf(track);
        // Neighbouring sections are bound to be close, so pairs within 40 along the lap are
        // skipped, also across the start line: on a lap of 1000, sections at 5 and 990 are 985
        // apart, over 960, and do not count. The height condition lets one stretch pass over
        // another when they are at least 11.5 apart.
        var clashes =
            from first in course.Sections
            from second in course.Sections
            where second.Distance - first.Distance > 40 && second.Distance - first.Distance < course.Length - 40
            let apart = first.Center - second.Center
            where (apart with { Y = 0 }).Length() < first.HalfWidth + second.HalfWidth + 4 && MathF.Abs(apart.Y) < 11.5f
            select (first.Distance, second.Distance);
        Assert.Empty(clashes);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_grid_is_level_so_that_waiting_cars_stay_put(string track)
    {
        var course = CourseOf(track);
        foreach (var section in Course.Grid.Select(slot => course.At(slot.Z)))
        {
            Assert.Equal(0, section.Tilt, 0.001f);
            // Every slot must also be as high as the start line, so the grid has no slope along
            // the road either.
            Assert.Equal(course.At(0).Center.Y, section.Point(0).Y, 0.005f);
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_jump_lands_on_a_straight(string track)
    {
        var course = CourseOf(track);
        // Compares the heading from 8 before the lip to 30 after it, allowing 5 degrees between
        // them.
        foreach (var lip in course.Plan.Jumps)
            Assert.InRange(Directions.AngleBetween(course.At(lip - 8).Forward, course.At(lip + 30).Forward), 0, 5);
    }

    /// <summary>
    /// Single throws on an unknown name and also on two plans sharing one, so scene names must be
    /// unique.
    /// </summary>
    internal static Course CourseOf(string track) => new(Plans.Single(plan => plan.SceneName == track));
}
