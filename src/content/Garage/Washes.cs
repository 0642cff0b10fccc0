using Content.Modelling;

namespace Content.Garage;

/// <summary>Surfaces with their light painted in. A soft edge also keeps a thin bright line from stepping.</summary>
internal static class Washes
{
    private const int RoundSides = 56;

    /// <summary>Blends from each line to the next. The lines have equally many points.</summary>
    public static void Wash(this MeshBuilder mesh, params IEnumerable<(Vector3 Point, Color Color)[]> lines)
    {
        foreach (var (first, second) in lines.Zip(lines.Skip(1)))
        {
            for (var i = 1; i < first.Length; i++)
                mesh.Gradient(second[i - 1], second[i], first[i], first[i - 1]);
        }
    }

    /// <summary>Level rings about the y axis, from the middle outwards.</summary>
    public static void Rings(this MeshBuilder mesh, params (float Radius, float Y, Color Color)[] rings) => mesh.Wash(rings.Select(ring =>
    {
        var points = MeshBuilder.Ring(RoundSides, ring.Radius, ring.Y);
        return points.Append(points[0]).Select(point => (point, ring.Color)).ToArray();
    }).ToList());
}
