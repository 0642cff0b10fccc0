/*
 * Checks distances, tangents and nearest points on a closed spline through 15 knots on a circle,
 * where the right answers are known, and on a spline of one knot. The gaps between the knots run
 * from 10 to 30 degrees, so fractions must go by length and not by knot.
 */
using Engine.Splines;

namespace Tests.Splines;

public sealed class SplineTests
{
    private const float Radius = 50;

    private static readonly Spline Circle = new(
        new[] { 0, 10, 35, 60, 70, 100, 130, 150, 180, 205, 215, 245, 270, 300, 330 }.Select(degrees => new Knot(OnCircle(degrees))),
        isClosed: true);

    [Fact]
    public void Equal_steps_cover_equal_distances_over_uneven_knots()
    {
        Assert.Equal(MathF.Tau * Radius, Circle.Length, 0.5f);
        for (var i = 0; i < 100; i++)
            Assert.Equal(Circle.Length / 100, Vector3.Distance(Circle.PositionAt(i / 100f), Circle.PositionAt((i + 1) / 100f)), 0.03f);
    }

    [Fact]
    public void A_closed_spline_meets_itself_without_a_kink()
    {
        Assert.Equal(0, Vector3.Distance(Circle.PositionAt(0), Circle.PositionAt(1)), 0.001f);
        Assert.Equal(0, Directions.AngleBetween(Circle.TangentAt(0), Circle.TangentAt(1)), 0.01f);
    }

    /// <summary>
    /// 1 and 359 degrees lie on either side of the seam, at fractions of about 0.003 and 0.997. The
    /// searched point is 5% outside the circle.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(123)]
    [InlineData(359)]
    public void The_nearest_point_is_found_on_either_side_of_the_seam(float degrees) =>
        Assert.Equal(degrees / 360, Circle.NearestFraction(OnCircle(degrees) * 1.05f, resolution: 4, iterations: 2), 0.002f);

    /// <summary>
    /// With a length of zero, dividing by it would give NaN.
    /// </summary>
    [Fact]
    public void A_single_knot_is_a_curve_without_length_or_direction()
    {
        var dot = new Spline([new Knot(Vector3.One)]);
        Assert.Equal((0, Vector3.One, Vector3.Zero), (dot.Length, dot.PositionAt(0.5f), dot.TangentAt(0.5f)));
    }

    private static Vector3 OnCircle(float degrees) => Rotations.About(Directions.Up, degrees).Turn(Directions.Forward) * Radius;
}
