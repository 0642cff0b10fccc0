namespace Client.Gameplay.Car;

/// <summary>
/// The horizontal normals of a step's wall contacts, away from the walls, kept in the order of their components: the physics
/// reports contacts in an order that differs from one run of the game to the next, and a sum of floats in another order can
/// come out another float, which a race then makes a different race of.
/// </summary>
public sealed class WallNormals
{
    /// <summary>More wall contacts than a step ever has; any beyond them are left out.</summary>
    public const int Most = 16;

    private readonly Vector3[] _normals = new Vector3[Most];

    public int Count { get; private set; }

    public void Add(Vector3 normal)
    {
        if (Count == Most)
            return;

        var at = Count++;
        for (; at > 0 && Precedes(normal, _normals[at - 1]); at--)
            _normals[at] = _normals[at - 1];
        _normals[at] = normal;
    }

    /// <summary>The same float, to the last bit, whatever order the normals came in.</summary>
    public Vector3 Sum()
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < Count; i++)
            sum += _normals[i];
        return sum;
    }

    public void Clear() => Count = 0;

    private static bool Precedes(Vector3 a, Vector3 b) => a.X < b.X || (a.X == b.X && a.Z < b.Z);
}
