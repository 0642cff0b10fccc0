namespace Content.Tracks.Places;

/// <summary>Terms that a place's heights are written in.</summary>
internal static class Landforms
{
    /// <summary>1 at a centre, easing to 0 at the radius.</summary>
    public static float Around(this Vector2 point, float x, float z, float radius) =>
        Scalar.SmoothStep(1 - Vector2.Distance(point, new Vector2(x, z)) / radius);

    /// <summary>0 below one value, easing to 1 at the other.</summary>
    public static float Rising(float from, float to, float value) => Scalar.SmoothStep(Scalar.Fraction(from, to, value));

    /// <summary>The distance to a line through points: a river's course.</summary>
    public static float DistanceTo(this Vector2 point, params ReadOnlySpan<Vector2> line)
    {
        var least = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var reach = line[i] - line[i - 1];
            var along = Scalar.Fraction(0, reach.LengthSquared(), Vector2.Dot(point - line[i - 1], reach));
            least = MathF.Min(least, Vector2.Distance(point, line[i - 1] + reach * along));
        }

        return least;
    }
}
