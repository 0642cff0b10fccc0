using Client.Gameplay.Car;

namespace Tests.Gameplay;

public sealed class WallNormalsTests
{
    /// <summary>
    /// Normals whose sum depends on the order of adding, as floats do: a unit beside two of a hundred million is lost or kept.
    /// Two share their x, so that z decides between them.
    /// </summary>
    private static readonly Vector3[] Normals = [new(1e8f, 0, 1), new(1, 0, 2), new(-1e8f, 0, 3), new(1, 0, -5)];

    [Fact]
    public void The_sum_is_the_same_float_whatever_order_the_contacts_came_in()
    {
        var sums = Orders(Normals).Select(order =>
        {
            var normals = new WallNormals();
            foreach (var normal in order)
                normals.Add(normal);
            return normals.Sum();
        });

        Assert.Single(sums.Distinct());
    }

    [Fact]
    public void Contacts_beyond_the_most_are_left_out_and_a_clear_starts_afresh()
    {
        var normals = new WallNormals();
        for (var i = 0; i < WallNormals.Most + 4; i++)
            normals.Add(Vector3.UnitX);
        Assert.Equal((WallNormals.Most, new Vector3(WallNormals.Most, 0, 0)), (normals.Count, normals.Sum()));

        normals.Clear();
        normals.Add(Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, normals.Sum());
    }

    private static IEnumerable<Vector3[]> Orders(Vector3[] items) => items.Length <= 1
        ? [items]
        : items.SelectMany((first, i) => Orders([.. items[..i], .. items[(i + 1)..]]).Select(rest => (Vector3[])[first, .. rest]));
}
