using Content.Modelling;
using Engine.Interface;

namespace Content.Cars.Kit;

/// <summary>
/// Builds a car: a body lofted through stations from tail to nose, and the parts that go on it. Every part is given for the
/// right side and mirrored onto the left.
/// </summary>
internal sealed partial class Coachwork
{
    /// <summary>How far paintwork and glass stand off the surface that carries them.</summary>
    private const float Skin = 0.012f;
    private const float ArchGap = 0.07f;
    private const int ArchPieces = 6;

    private readonly MeshBuilder _mesh = new("Car");
    private readonly MeshBuilder _shadow = new("Car shadow");
    private readonly List<Vector3> _exhausts = [];
    private readonly Livery _livery;
    private readonly Station[] _stations;
    private readonly Axle _front;
    private readonly Axle _rear;

    public Coachwork(Livery livery, Axle front, Axle rear, params Station[] stations)
    {
        (_livery, _front, _rear, _stations) = (livery, front, rear, stations);
        Axle[] covered = [.. new[] { rear, front }.Where(axle => At(axle.Hub.Z).HalfWidth > axle.Hub.X)];
        _mesh.OnBothSides(() => Loft(covered));
        foreach (var axle in covered)
            _mesh.OnBothSides(() => AddArch(axle));

        var middle = At(0);
        _shadow.Box(Color.Black, new Vector3(0, middle.Belt / 2, (Tail + Nose) / 2), new Vector3(1.86f, middle.Belt * 0.8f, Nose - Tail - 0.1f));
    }

    private float Tail => _stations[0].Z;

    private float Nose => _stations[^1].Z;

    public CarModel Build() => new(_mesh.Build(), _front, _rear, _shadow.Build(), [.. _exhausts]);

    private Station At(float z)
    {
        var next = Math.Max(1, Array.FindIndex(_stations, station => station.Z >= MathF.Min(z, Nose)));
        return Station.Between(_stations[next - 1], _stations[next], z);
    }

    private void Loft(Axle[] covered)
    {
        var arches = covered.Select(axle => ArchLine(axle, ArchGap)).ToList();
        var (colors, outlines) = (_livery.Strips, _stations.Select(station => station.Z).Concat(arches.SelectMany(arch => arch).Select(point => point.Z))
            .Order().Select(z => At(z).Outline(SillAt(z, arches), _livery)).ToList());
        foreach (var (behind, ahead) in outlines.Zip(outlines.Skip(1)))
        {
            for (var strip = 0; strip < colors.Length; strip++)
                _mesh.Face(colors[strip], behind[strip], behind[strip + 1], ahead[strip + 1], ahead[strip]);
        }

        AddEnd(outlines[0], -Directions.Forward);
        AddEnd(outlines[^1], Directions.Forward);
    }

    private void AddEnd(Vector3[] outline, Vector3 outward)
    {
        Face(_livery.Sill, outward, outline[0] with { X = 0 }, outline[0], outline[1], outline[1] with { X = 0 });
        Face(_livery.Paint, outward, [outline[1] with { X = 0 }, .. outline[1..]]);
    }

    private float SillAt(float z, List<Vector3[]> arches) =>
        arches.Find(arch => z > arch[0].Z && z < arch[^1].Z) is { } arch ? Curve.Linear([.. arch.Select(point => (point.Z, point.Y))]).At(z) : At(z).Floor;

    /// <summary>Over the wheel from the floor behind it to the floor ahead, on the body's side.</summary>
    private Vector3[] ArchLine(Axle axle, float gap) => [.. Enumerable.Range(0, ArchPieces + 1).Select(step =>
    {
        var (sin, cos) = MathF.SinCos(step * MathF.PI / ArchPieces);
        var station = At(axle.Hub.Z - cos * (axle.Radius + gap));
        return station.Side(step is 0 or ArchPieces ? station.Floor : MathF.Min(axle.Radius + (0.15f + 0.85f * sin) * (axle.Radius + gap), station.Belt - 0.1f + gap / 2));
    })];

    /// <summary>The flared lip, and the dark well behind the wheel.</summary>
    private void AddArch(Axle axle)
    {
        var (inner, outer) = (ArchLine(axle, ArchGap), ArchLine(axle, ArchGap + 0.09f));
        var lip = Array.ConvertAll(inner, point => point with { X = At(point.Z).HalfWidth + 0.04f });
        var well = Array.ConvertAll(inner, point => point with { X = axle.Hub.X - 0.25f });
        for (var i = 0; i < ArchPieces; i++)
        {
            _mesh.Face(_livery.Arch, lip[i], outer[i], outer[i + 1], lip[i + 1]);
            _mesh.Face(Trim.Black, well[i], lip[i], lip[i + 1], well[i + 1]);
        }

        Face(Trim.Black, Directions.Right, well);
    }

    /// <summary>A face whose corners may go round either way.</summary>
    private void Face(Color color, Vector3 outward, params Vector3[] corners) =>
        _mesh.Face(color, Vector3.Dot(NormalOf(corners), outward) >= 0 ? corners : [.. corners.Reverse()]);

    private static Vector3 NormalOf(Vector3[] corners) =>
        corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length])).Aggregate(Vector3.Add).Normalized();

    private Coachwork Mirrored(Action build)
    {
        _mesh.OnBothSides(build);
        return this;
    }
}
