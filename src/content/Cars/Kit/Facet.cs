namespace Content.Cars.Kit;

/// <summary>A convex face of one colour, clockwise seen from outside.</summary>
internal readonly record struct Facet(Color Color, params Vector3[] Corners)
{
    private const float FlatEnough = 0.004f;

    public Vector3 Normal
    {
        get
        {
            var area = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                area += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return area.Normalized();
        }
    }

    /// <summary>For corners that may go round either way.</summary>
    public Facet Facing(Vector3 outward) => Vector3.Dot(Normal, outward) >= 0 ? this : this with { Corners = [.. Corners.Reverse()] };

    /// <summary>Itself, or its triangles if it is twisted: paint laid on a twisted face would sink into it.</summary>
    public IEnumerable<Facet> Flattened()
    {
        var (color, corners, normal) = (Color, Corners, Normal);
        return Array.TrueForAll(corners, corner => MathF.Abs(Vector3.Dot(corner - corners[0], normal)) < FlatEnough)
            ? [this]
            : Enumerable.Range(2, corners.Length - 2).Select(i => new Facet(color, corners[0], corners[i - 1], corners[i]));
    }

    /// <summary>The part where <paramref name="clearance"/>, which must be linear, is not negative. It may have no corners.</summary>
    public Facet Clipped(Func<Vector3, float> clearance)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (here, there) = (clearance(from), clearance(to));
            if (here >= 0)
                kept.Add(from);
            if (here * there < 0)
                kept.Add(Vector3.Lerp(from, to, here / (here - there)));
        }

        return this with { Corners = [.. kept] };
    }
}
