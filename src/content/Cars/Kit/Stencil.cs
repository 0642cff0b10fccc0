namespace Content.Cars.Kit;

/// <summary>Sprays convex shapes onto a body from one direction, so that lamps, grilles and livery follow its panels.</summary>
/// <param name="outward">From the body towards the sprayer.</param>
/// <param name="onSheet">Where a point of the body lies among the shapes.</param>
internal sealed class Stencil(IEnumerable<Facet> body, Vector3 outward, Func<Vector3, Vector2> onSheet)
{
    /// <summary>How far each coat stands off what it covers.</summary>
    private const float Coat = 0.008f;

    /// <summary>The cosine of the most glancing angle at which a panel still takes paint.</summary>
    private const float LeastFacing = 0.25f;

    private readonly List<(Area Area, int Height)> _coats = [];

    /// <summary>Covers whatever was sprayed before.</summary>
    public List<Facet> Spray(Color color, Shape shape)
    {
        var area = shape.Bounds;
        var height = 1 + _coats.Where(coat => !coat.Area.Intersect(area).IsEmpty).Select(coat => coat.Height).DefaultIfEmpty().Max();
        _coats.Add((area, height));
        var lift = outward * height * Coat;
        return [.. Cut(shape).Select(piece => new Facet(color, Array.ConvertAll(piece.Corners, corner => corner + lift)))];
    }

    /// <summary>The body's outermost point under a place on the sheet.</summary>
    public Vector3 Touch(float across, float along) =>
        Cut(Shape.Disc(across, along, 0.01f)).SelectMany(piece => piece.Corners).MaxBy(corner => Vector3.Dot(corner, outward));

    private IEnumerable<Facet> Cut(Shape shape)
    {
        var edges = shape.Edges.ToList();
        foreach (var facet in body.Where(facet => Vector3.Dot(facet.Normal, outward) > LeastFacing))
        {
            var piece = facet;
            for (var i = 0; i < edges.Count && piece.Corners.Length > 2; i++)
            {
                var (start, inward) = edges[i];
                piece = piece.Clipped(point => Vector2.Dot(onSheet(point) - start, inward));
            }

            if (piece.Corners.Length > 2)
                yield return piece;
        }
    }
}
