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
        var wheels = car.Pieces.Skip(1).Select(wheel => wheel.Mesh.Bounds.Transformed(wheel.Placement));

        Assert.All(wheels, wheel => Assert.InRange(wheel.Min.Y, -0.001f, 0.015f));
        Assert.InRange(car.Body.Bounds.Min.Y, 0.05f, 0.5f);
        Assert.InRange(car.Body.Bounds.Max.X, 0.8f, 1.1f);
        Assert.InRange(car.Body.Bounds.HalfSize.Z, 1.9f, 2.5f);
        Assert.NotEmpty(car.Exhausts);
        Assert.All(car.Exhausts, exhaust => Assert.InRange(exhaust.Z - car.Body.Bounds.Min.Z, 0, 0.3f));
        Assert.InRange(car.Pieces.Sum(piece => piece.Mesh.Indices.Count / 3), 1, TriangleBudget);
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
        Assert.Superset(ColoursOf(car.Body), ColoursOf(car.Far));
        Assert.InRange(car.Far.Indices.Count, car.Body.Indices.Count, car.Pieces.Sum(piece => piece.Mesh.Indices.Count) * 0.85f);
    }

    [Theory]
    [MemberData(nameof(CarIds))]
    public void An_icon_shows_the_whole_car_solid_on_a_clear_ground(int carId)
    {
        const int width = 160;
        const int height = 100;
        var icon = CarModels.Icon(carId).Rasterize(width, height);
        var solid = Enumerable.Range(0, width * height).Where(pixel => icon.Pixels[pixel * 4 + 3] == byte.MaxValue).ToList();

        Assert.InRange(solid.Count / (float)(width * height), 0.25f, 0.7f);
        Assert.DoesNotContain(solid, pixel => pixel % width is 0 or width - 1 || pixel / width is 0 or height - 1);
    }

    private static HashSet<uint> ColoursOf(Mesh mesh) => [.. mesh.Vertices.Select(vertex => vertex.Color)];

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 first, Vector3 second) => Vector3.Distance(first, second) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
