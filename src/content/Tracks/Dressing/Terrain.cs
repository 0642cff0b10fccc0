/*
 * Samples the land once, when it is constructed, and answers later queries from that grid. For
 * each grid corner, Shape asks LookAround for the nearest road section and the blended road
 * height, then mixes the place's own height with the road's bed. Heights and clearances lie row by
 * row in two arrays with the same indices, which Read interpolates for HeightAt and SpotAt.
 */
using System.Runtime.CompilerServices;

namespace Content.Tracks.Dressing;

/// <summary>A grid of heights around a course: its place's land, cut and banked up to meet the road.</summary>
internal sealed class Terrain
{
    private const float Margin = 96;
    private const float RimWidth = 30;
    private const float BankWidth = 13;
    private const float DepthUnderRoad = 0.35f;

    /// <summary>Also the width of the level verge, so that no facet of a hillside reaches over the barrier.</summary>
    private readonly float _cell;
    private readonly float[] _heights;
    private readonly float[] _clearances;

    public Terrain(Course course)
    {
        _cell = course.Plan.Place.FacetSize;
        var min = new Vector2(course.Bounds.Min.X - Margin, course.Bounds.Min.Z - Margin);
        // Only whole cells count, so the area may stop short of the margin by less than a cell:
        // 392 units at 6 a cell make 65 columns and 66 corners.
        Columns = (int)(2 * (course.Bounds.HalfSize.X + Margin) / _cell);
        Rows = (int)(2 * (course.Bounds.HalfSize.Z + Margin) / _cell);
        Area = new Area(min, min + new Vector2(Columns, Rows) * _cell);
        _heights = new float[(Columns + 1) * (Rows + 1)];
        _clearances = new float[_heights.Length];

        Section[] sections = [.. course.Sections.Where((_, index) => index % 2 == 0)];
        // Each pass writes only its own index, so no lock is needed, but the place's HeightAt is
        // called from several threads at once and must bear that.
        Parallel.For(0, _heights.Length, i =>
            (_heights[i], _clearances[i]) = Shape(course.Plan, sections, min + new Vector2(i % (Columns + 1), i / (Columns + 1)) * _cell));
    }

    public Area Area { get; }

    public int Columns { get; }

    public int Rows { get; }

    public Vector3 Corner(int column, int row) =>
        new(Area.Min.X + column * _cell, _heights[row * (Columns + 1) + column], Area.Min.Y + row * _cell);

    public float HeightAt(Vector2 point) => Read(_heights, point);

    public Spot SpotAt(Vector2 point)
    {
        var height = HeightAt(point);
        // The samples lie one unit away, so the differences are already rise over run.
        var gradient = new Vector2(HeightAt(point + Vector2.UnitX), HeightAt(point + Vector2.UnitY)) - new Vector2(height);
        return new Spot(new Vector3(point.X, height, point.Y), Read(_clearances, point), gradient.Length());
    }

    /// <summary>Exact on the facets, which split each cell from its least corner to its greatest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Read(float[] values, Vector2 point)
    {
        // Points outside take the values of the edge. Staying just under the last column and row
        // keeps the far corner, first + Columns + 2, inside the array.
        var x = Math.Clamp((point.X - Area.Min.X) / _cell, 0, Columns - 0.001f);
        var y = Math.Clamp((point.Y - Area.Min.Y) / _cell, 0, Rows - 0.001f);
        var first = (int)y * (Columns + 1) + (int)x;
        var (across, up) = (x - (int)x, y - (int)y);
        // Picks the triangle on the point's side of the diagonal. The weights add up to 1: across
        // 0.75 and up 0.25 give 0.25, 0.5 and 0.25.
        var (middle, major, minor) = across > up ? (first + 1, across, up) : (first + Columns + 1, up, across);
        return values[first] * (1 - major) + values[middle] * (major - minor) + values[first + Columns + 2] * minor;
    }

    private (float Height, float Clearance) Shape(TrackPlan plan, Section[] sections, Vector2 point)
    {
        var (nearest, distance, level) = LookAround(sections, point);
        var clearance = distance - nearest.HalfWidth;
        var inset = Vector2.Min(point - Area.Min, Area.Max - point);
        var inland = Scalar.SmoothStep(MathF.Min(inset.X, inset.Y) / RimWidth);
        var natural = float.Lerp(plan.Place.Floor, plan.Place.HeightAt(point, clearance, level), inland);

        var across = Vector3.Dot(new Vector3(point.X, 0, point.Y) - nearest.Center, nearest.Right);
        // Follows the road's tilt only as far as its edges, so the verge goes on at the height of
        // the nearer edge.
        var bed = nearest.Center.Y + Math.Clamp(across, -nearest.HalfWidth, nearest.HalfWidth) * nearest.Tilt - DepthUnderRoad;
        var fitted = float.Lerp(bed - 0.2f * Scalar.Clamp01(-clearance), natural, Scalar.SmoothStep((clearance - _cell) / BankWidth));
        // Under a bridge the land is cut where it would rise above the bed, but not banked up to
        // it.
        return (plan.IsBridged(nearest.Distance) ? MathF.Min(fitted, natural) : fitted, clearance);
    }

    /// <summary>
    /// Needs at least one section. Weights fall with the fourth power of the distance on the map:
    /// roads at 10 and 20 units count 16 to 1, so heights 0 and 17 blend to 1. The added 0.01
    /// prevents a division by zero right on a center.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Section Nearest, float Distance, float Level) LookAround(Section[] sections, Vector2 point)
    {
        var (nearest, least, heights, weights) = (0, float.MaxValue, 0f, 0f);
        for (var i = 0; i < sections.Length; i++)
        {
            var center = sections[i].Center;
            var square = (center.X - point.X) * (center.X - point.X) + (center.Z - point.Y) * (center.Z - point.Y) + 0.01f;
            if (square < least)
                (nearest, least) = (i, square);
            heights += center.Y / (square * square);
            weights += 1 / (square * square);
        }

        return (sections[nearest], MathF.Sqrt(least), heights / weights);
    }
}
