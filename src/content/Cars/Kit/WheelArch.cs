namespace Content.Cars.Kit;

/// <summary>The cut-out over a wheel, its flared lip and the dark well behind it.</summary>
internal sealed class WheelArch(Shell shell, Axle axle)
{
    private const float Gap = 0.05f;
    private const float LipWidth = 0.075f;
    private const float Flare = 0.035f;
    private const float WellDepth = 0.22f;

    /// <summary>Degrees round the hub from behind; the first and the last point drop to the floor.</summary>
    private static readonly float[] Angles = [0, 24, 50, 77, 103, 130, 156, 180];

    /// <summary>On the body's side, from the rear to the front.</summary>
    public Vector3[] Opening { get; } = Line(shell, axle, 0);

    /// <summary>Zero beside the arch.</summary>
    public float HeightAt(float z) =>
        z > Opening[0].Z && z < Opening[^1].Z ? Curve.Linear([.. Opening.Select(point => (point.Z, point.Y))]).At(z) : 0;

    public IEnumerable<Facet> Facets(Color lipColor)
    {
        var root = Line(shell, axle, LipWidth);
        var lip = Array.ConvertAll(Opening, point => point with { X = point.X + Flare });
        var wall = axle.Hub.X - WellDepth;
        var well = Array.ConvertAll(Opening, point => new Vector3(wall, MathF.Min(point.Y, shell.At(point.Z).Deck(wall).Y - Gap), point.Z));
        yield return new Facet(Trim.Black, well).Facing(Directions.Right);
        for (var i = 1; i < Angles.Length; i++)
        {
            yield return new Facet(lipColor, lip[i - 1], root[i - 1], root[i], lip[i]);
            yield return new Facet(Trim.Black, well[i - 1], lip[i - 1], lip[i], well[i]);
        }
    }

    private static Vector3[] Line(Shell shell, Axle axle, float beyond) => Array.ConvertAll(Angles, degrees =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var radius = axle.Radius + Gap + beyond;
        var station = shell.At(axle.Hub.Z - cos * radius);
        var highest = station.Belt - Station.Shoulder - (LipWidth - beyond) / 2;
        return station.Side(degrees is 0 or 180 ? station.Floor : MathF.Min(axle.Radius + sin * radius, highest));
    });
}
