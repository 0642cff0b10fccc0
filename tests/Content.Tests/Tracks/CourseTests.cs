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
        var grid = Course.Grid.Select(slot => course.At(slot.Z) with { Distance = slot.Z });
        foreach (var section in course.Sections.Concat(grid))
        {
            var next = course.Checkpoints.First(checkpoint => checkpoint.Distance > section.Distance);
            foreach (var x in new[] { -6.5f, 0, 6.5f })
            {
                var degrees = Directions.AngleBetween(section.Forward, (next.Aim - section.Point(x)) with { Y = 0 });
                Assert.True(degrees < 30, $"{degrees}° off at {section.Distance}, {x} across");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_road_is_never_too_tight_or_too_steep(string track)
    {
        var course = CourseOf(track);
        Assert.All(course.Sections, section => Assert.InRange(section.Curvature, -1 / 16f, 1 / 16f));
        Assert.All(course.Sections, section => Assert.InRange(course.Spline.TangentAt(section.Distance / course.Length).Y, -0.12f, 0.12f));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_road_keeps_clear_of_its_own_barriers(string track)
    {
        var course = CourseOf(track);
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
            Assert.Equal(course.At(0).Center.Y, section.Point(0).Y, 0.005f);
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_jump_lands_on_a_straight(string track)
    {
        var course = CourseOf(track);
        foreach (var lip in course.Plan.Jumps)
            Assert.InRange(Directions.AngleBetween(course.At(lip - 8).Forward, course.At(lip + 30).Forward), 0, 5);
    }

    internal static Course CourseOf(string track) => new(Plans.Single(plan => plan.SceneName == track));
}
