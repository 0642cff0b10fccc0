/*
 * Puts each car model through three checks: its size and stance, its far mesh against the near
 * one, and its icon. The ids come from CarModels.Ids, so a car added there is tested too. Meshes
 * are measured by bounds, vertex colours and index counts; the icon is rasterized and its solid
 * pixels are counted.
 */
using Content.Cars;

namespace Tests.Cars;

public class CarModelTests
{
    /// <summary>Six cars are on screen at once, and the renderer may be a software one.</summary>
    private const int TriangleBudget = 2000;

    public static TheoryData<int> CarIds => [.. CarModels.Ids];

    [Theory]
    [MemberData(nameof(CarIds))]
    public void A_car_stands_on_its_wheels_within_the_size_that_the_tracks_allow_for(int carId)
    {
        var car = CarModels.Of(carId);
        // Relies on the body being the first piece and the wheels the rest. A wheel's bounds lie
        // in its own space until Placement moves them to the car's.
        var (body, wheels) = (car.Body.Bounds, car.Pieces.Skip(1).Select(wheel => wheel.Mesh.Bounds.Transformed(wheel.Placement)).ToList());
        var exhausts = car.Exhausts.Select(exhaust => exhaust.Z - body.Min.Z).ToList();
        // One table of limits lets a failing car report all its wrong measures at once. The lowest
        // and highest foot together hold the wheels within 1.6 cm of one another. With no exhausts
        // DefaultIfEmpty gives 0, so the count fails instead of Min throwing.
        var measures = new (string Name, float Value, float Least, float Most)[]
        {
            ("lowest wheel's foot above the ground", wheels.Min(wheel => wheel.Min.Y), -0.001f, 0.015f),
            ("highest wheel's foot above the ground", wheels.Max(wheel => wheel.Min.Y), -0.001f, 0.015f),
            ("body's clearance above the ground", body.Min.Y, 0.05f, 0.5f),
            ("body's half width", body.Max.X, 0.8f, 1.1f),
            ("body's half length", body.HalfSize.Z, 1.9f, 2.5f),
            ("exhausts", car.Exhausts.Length, 1, float.MaxValue),
            ("exhaust nearest the tail, ahead of it", exhausts.DefaultIfEmpty().Min(), 0, 0.3f),
            ("exhaust furthest from the tail, ahead of it", exhausts.DefaultIfEmpty().Max(), 0, 0.3f),
            ("triangles", car.Pieces.Sum(piece => piece.Mesh.Indices.Count / 3), 1, TriangleBudget),
        };

        var wrong = measures.Where(measure => measure.Value < measure.Least || measure.Value > measure.Most)
            .Select(measure => $"{measure.Name} is {measure.Value:0.###}, where {measure.Least:0.###} to {measure.Most:0.###} is wanted");
        Assert.True(!wrong.Any(), $"Car {carId}: {string.Join("; ", wrong)}");
    }

    /// <summary>
    /// The far mesh stands in for the body and all four wheels at once, so a wheel left out or put wrong would show. Within 2 cm:
    /// a coarse wheel has no hub cap to stand out of its face.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarIds))]
    public void A_far_car_fills_the_space_of_the_near_one_in_its_colours_with_fewer_triangles(int carId)
    {
        var car = CarModels.Of(carId);
        var pieces = car.Pieces.Select(piece => piece.Mesh.Bounds.Transformed(piece.Placement)).Aggregate((all, box) => all.Including(box));

        Assert.Equal(pieces.Min, car.Far.Bounds.Min, new Vector3Tolerance(0.02f));
        Assert.Equal(pieces.Max, car.Far.Bounds.Max, new Vector3Tolerance(0.02f));
        // The body's colours must be among the far mesh's, which may have more, as for the wheels.
        Assert.Superset(ColoursOf(car.Body), ColoursOf(car.Far));
        // At least the body's count and at most 85% of that of the pieces together: 6000 indices
        // would allow 5100.
        Assert.InRange(car.Far.Indices.Count, car.Body.Indices.Count, car.Pieces.Sum(piece => piece.Mesh.Indices.Count) * 0.85f);
    }

    [Theory]
    [MemberData(nameof(CarIds))]
    public void An_icon_shows_the_whole_car_solid_on_a_clear_ground(int carId)
    {
        // Both sizes must be constants, since the patterns that find the edge accept nothing else.
        const int width = 160;
        const int height = 100;
        var icon = CarModels.Icon(carId).Rasterize(width, height);
        // The fourth of a pixel's bytes is its alpha; half-clear pixels are left out.
        var solid = Enumerable.Range(0, width * height).Where(pixel => icon.Pixels[pixel * 4 + 3] == byte.MaxValue).ToList();

        var share = solid.Count / (float)(width * height);
        // Pixels run row by row: 160 is column 0 of row 1.
        var edge = solid.Where(pixel => pixel % width is 0 or width - 1 || pixel / width is 0 or height - 1).ToList();
        Assert.True(share is >= 0.25f and <= 0.7f, $"Car {carId}'s icon is {share:P0} solid, where 25% to 70% is wanted");
        Assert.True(edge.Count == 0, $"Car {carId}'s icon runs off its {width}×{height} picture at {edge.Count} pixels of the edge");
    }

    private static HashSet<uint> ColoursOf(Mesh mesh) => [.. mesh.Vertices.Select(vertex => vertex.Color)];

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 first, Vector3 second) => Vector3.Distance(first, second) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash, which one made
        /// from their coordinates would not ensure.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
