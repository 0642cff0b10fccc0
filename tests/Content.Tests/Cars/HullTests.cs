using Client.Data.Catalogs;
using Content.Cars;
using Content.Racing;
using Content.Tracks.Furniture;

namespace Tests.Cars;

public sealed class HullTests
{
    /// <summary>
    /// The hull meets the barrier with its side, so a body reaches beyond the barrier by as far as any part of it lies from the
    /// hull's axis beyond the hull's radius, at a car's racing size.
    /// </summary>
    [Fact]
    public void No_body_reaches_past_a_barrier_further_than_the_rails_stand_back()
    {
        using var game = TestGame.Launch();
        var shaft = CarTemplate.HullLength / 2 - CarTemplate.HullRadius;
        var reaches = CarModels.Ids.ToDictionary(id => id, id =>
        {
            var size = GameCatalogs.Instance.CarsParameters.Items[id].GameplaySize;
            var points = CarModels.Of(id).Pieces
                .SelectMany(piece => piece.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, piece.Placement)));
            return size * points.Max(point => Vector2.Distance(new(point.X, point.Z), AxisNear(point)) - CarTemplate.HullRadius);
        });

        Assert.All(reaches, reach => Assert.InRange(reach.Value, 0, Barriers.RailSetBack));

        Vector2 AxisNear(Vector3 point) =>
            new(CarTemplate.HullCenter.X, CarTemplate.HullCenter.Z + Math.Clamp(point.Z - CarTemplate.HullCenter.Z, -shaft, shaft));
    }
}
