/*
 * Holds a flat convex outline and derives inward edge normals from its corners, by which Stencil
 * clips body panels and Coachwork faces a slab's walls outward.
 */
namespace Content.Cars.Kit;

/// <summary>A convex outline, whose corners may go round either way.</summary>
internal sealed class Shape(params (float X, float Y)[] corners)
{
    public Vector2[] Corners { get; } = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));

    public Area Bounds => new(Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));

    /// <summary>
    /// The mean of the corners, which lies inside any convex outline with area; Edges relies on
    /// that.
    /// </summary>
    public Vector2 Center => Corners.Aggregate(Vector2.Add) / Corners.Length;

    public IEnumerable<(Vector2 Start, Vector2 Inward)> Edges => Corners.Select((start, i) =>
    {
        var along = Corners[(i + 1) % Corners.Length] - start;
        var across = new Vector2(-along.Y, along.X);
        // Either winding works: from (0, 0) to (2, 0) with the centre at (1, 1), across is (0, 2)
        // and the dot product 2, so it stays. Its length is the edge's, not one.
        return (start, Vector2.Dot(across, Center - start) > 0 ? across : -across);
    });

    public static Shape Outline(params (float X, float Y)[] corners) => new(corners);

    /// <param name="lean">How far the upper edge is shifted along x.</param>
    public static Shape Bar((float From, float To) x, (float From, float To) y, float lean = 0) =>
        new((x.From, y.From), (x.From + lean, y.To), (x.To + lean, y.To), (x.To, y.From));

    /// <summary>
    /// The half step puts flat edges, not corners, at top and sides when there are eight.
    /// </summary>
    public static Shape Disc(float x, float y, float radius, int sides = 8) => new([.. Enumerable.Range(0, sides)
        .Select(side => MathF.SinCos((side + 0.5f) * MathF.Tau / sides))
        .Select(turn => (x + turn.Sin * radius, y + turn.Cos * radius))]);

    /// <summary>Itself and its copies, each one step beyond the last.</summary>
    public Shape[] Repeated(int count, (float X, float Y) step) => [.. Enumerable.Range(0, count)
        .Select(i => new Shape(Array.ConvertAll(Corners, corner => (corner.X + i * step.X, corner.Y + i * step.Y))))];
}
