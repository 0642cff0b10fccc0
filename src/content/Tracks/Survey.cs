/*
 * Sections rounds each corner into an arc, runs a closed spline through all the points and cuts it
 * at equal steps. Height, width and bank are known only at the corners, so Profile spreads them
 * between the apexes and Ease smooths them. Curvature is measured from the spline itself, and tilt
 * follows from curvature and bank.
 */
using Engine.Splines;

namespace Content.Tracks;

/// <summary>Turns a plan's corners into evenly spaced sections.</summary>
internal static class Survey
{
    private const float Spacing = 2.5f;
    private const int EasingPasses = 14;

    /// <summary>A jump's height at the sections from its foot to its lip; the section after is back on the road.</summary>
    private static readonly float[] RampHeights = [0.08f, 0.35f, 0.8f, 1.3f];

    public static Section[] Sections(TrackPlan plan)
    {
        var points = plan.Corners.SelectMany((_, index) => Arc(plan.Corners, index));
        var line = new Spline(points.Select(point => new Knot(point)), isClosed: true);
        // A whole number of steps has to fit the lap, so the spacing gives way a little: a line of
        // 701 gets 280 sections, 2.504 apart.
        var count = (int)MathF.Round(line.Length / Spacing);
        var step = line.Length / count;
        var apexes = plan.Corners.Select((_, index) => line.NearestFraction(Apex(plan.Corners, index), 4, 2) * count).ToArray();
        // On a closed line the start is also the end, so the search could answer with nearly
        // count, which would put the first key of Profile after the others.
        apexes[0] = 0;

        var heights = Profile(corner => corner.Height);
        var widths = Profile(corner => corner.Width);
        var banks = Profile(corner => corner.Bank);
        // The sine of the turn over two steps, divided by their length, is close to one over the
        // radius: at radius 20 and a step of 2.5 it gives 0.0495.
        var turns = Enumerable.Range(0, count).Select(i => Vector3.Cross(Heading(i - 1), Heading(i + 1)).Y / (2 * step)).ToArray();
        // Full bank is reached at a radius of 30 or less; at 60 it is half. The minus lowers the
        // right side in a right turn, towards the inside.
        var tilts = Ease([.. turns.Select((turn, i) => -Math.Clamp(turn * 30, -1, 1) * MathF.Tan(float.DegreesToRadians(banks[i])))]);
        return [.. Enumerable.Range(0, count).Select(i => new Section(
            i * step,
            line.PositionAt((float)i / count) with { Y = heights[i] },
            Vector3.Cross(Directions.Up, Heading(i)),
            widths[i] / 2,
            tilts[i],
            turns[i],
            plan.Jumps.Sum(lip => RampHeights.ElementAtOrDefault(i - (int)MathF.Round(lip / step) + RampHeights.Length - 1))))];

        Vector3 Heading(int index) => line.TangentAt(Scalar.Wrap((float)index / count, 1));

        float[] Profile(Func<Corner, float> value)
        {
            var keys = plan.Corners.Select((corner, index) => (apexes[index], value(corner)));
            var curve = Curve.Linear([.. keys, (count, value(plan.Corners[0]))]);
            return Ease([.. Enumerable.Range(0, count).Select(i => curve.At(i))]);
        }
    }

    private static Vector3 Apex(IReadOnlyList<Corner> corners, int index) =>
        Arc(corners, index).MinBy(point => (point - corners[index].Point).Length());

    /// <summary>A corner's arc between two points just out on the straights, which keep the spline from bowing them.</summary>
    private static IEnumerable<Vector3> Arc(IReadOnlyList<Corner> corners, int index)
    {
        const int Steps = 12;
        var corner = corners[index];
        // A sharp corner is its point alone. The first corner must have radius 0, as the code
        // below would look up index -1 for it.
        if (corner.Radius == 0)
            return [corner.Point];

        var entering = (corner.Point - corners[index - 1].Point).Normalized();
        var leaving = (corners[(index + 1) % corners.Count].Point - corner.Point).Normalized();
        var (degrees, side) = (Directions.AngleBetween(entering, leaving), MathF.Sign(Vector3.Cross(entering, leaving).Y));
        // The distance from the corner to where the arc touches the straight; a right angle with a
        // radius of 26 cuts off 26.
        var cut = corner.Radius * MathF.Tan(float.DegreesToRadians(degrees) / 2);
        var spoke = Vector3.Cross(entering, Directions.Up) * side * corner.Radius;
        var hub = corner.Point - entering * cut - spoke;
        return
        [
            corner.Point - entering * (cut + 1),
            .. Enumerable.Range(0, Steps + 1).Select(i => hub + Rotations.About(Directions.Up, side * degrees * i / Steps).Turn(spoke)),
            corner.Point + leaving * (cut + 1),
        ];
    }

    /// <summary>
    /// Each pass averages every value with its two neighbours, wrapping round the lap, into a new
    /// array. Fourteen passes spread a step over some three sections to either side.
    /// </summary>
    private static float[] Ease(float[] values)
    {
        for (var pass = 0; pass < EasingPasses; pass++)
        {
            var (rough, count) = (values, values.Length);
            values = [.. rough.Select((value, i) => (rough[(i + count - 1) % count] + value + rough[(i + 1) % count]) / 3)];
        }

        return values;
    }
}
