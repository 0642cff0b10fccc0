using System.Runtime.InteropServices;
using Client.Gameplay.Car;
using Content.Tracks;

namespace Bench.Sightlines;

/// <summary>
/// The faces of a race scene that a camera must neither look through at its car nor hold within its near distance: every
/// solid thing drawn but the road surface and the cars. They are taken where they stand once, and sorted into squares of
/// the map so that a frame's questions look at a few hundred of them.
/// </summary>
internal sealed class SceneryTriangles
{
    /// <summary>World units across a square of the map: about half the length of a camera's line to its car.</summary>
    private const float SquareSize = 4;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _faces = [];
    private readonly Dictionary<(int X, int Z), List<int>> _squares = [];

    /// <summary>Takes the scenery of the race scene that is running.</summary>
    public SceneryTriangles()
    {
        foreach (var view in App.Current.Stage.FindAll<MeshView>())
        {
            if (!view.IsEnabled || view.Mesh is not { } mesh || !IsSolidScenery(view, mesh))
                continue;

            var placement = view.Placement;
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (var i = 0; i + 2 < indices.Count; i += 3)
            {
                Add((Vector3.Transform(vertices[indices[i]].Position, placement),
                    Vector3.Transform(vertices[indices[i + 1]].Position, placement),
                    Vector3.Transform(vertices[indices[i + 2]].Position, placement)));
            }
        }
    }

    public int Count => _faces.Count;

    /// <summary>Whether any face crosses the line between the two points.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var line = to - from;
        foreach (var face in Near(Vector3.Min(from, to), Vector3.Max(from, to)))
        {
            if (Crosses(from, line, _faces[face]))
                return true;
        }

        return false;
    }

    /// <summary>Whether any face comes within the distance of the point.</summary>
    public bool Within(Vector3 point, float distance)
    {
        foreach (var face in Near(point - new Vector3(distance), point + new Vector3(distance)))
        {
            if (Vector3.DistanceSquared(point, Nearest(point, _faces[face])) < distance * distance)
                return true;
        }

        return false;
    }

    /// <summary>Road pieces are named for it; translucent and added light stop nothing, and the cars are not scenery.</summary>
    private static bool IsSolidScenery(MeshView view, Mesh mesh)
    {
        if (mesh.Name == Scenery.RoadName || view.Material.Blending != Blending.Opaque)
            return false;

        for (var owner = view.Owner; owner is not null; owner = owner.Parent)
        {
            if (owner.Find<CarRoot>() is not null)
                return false;
        }

        return true;
    }

    private void Add((Vector3 A, Vector3 B, Vector3 C) face)
    {
        var index = _faces.Count;
        _faces.Add(face);
        var (least, most) = (Square(Vector3.Min(face.A, Vector3.Min(face.B, face.C))), Square(Vector3.Max(face.A, Vector3.Max(face.B, face.C))));
        for (var x = least.X; x <= most.X; x++)
        {
            for (var z = least.Z; z <= most.Z; z++)
            {
                ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(_squares, (x, z), out _);
                (square ??= []).Add(index);
            }
        }
    }

    /// <summary>The faces in the squares under a box; one that spans several squares may come more than once.</summary>
    private IEnumerable<int> Near(Vector3 least, Vector3 most)
    {
        var (from, to) = (Square(least), Square(most));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
            {
                if (_squares.TryGetValue((x, z), out var faces))
                {
                    foreach (var face in faces)
                        yield return face;
                }
            }
        }
    }

    private static (int X, int Z) Square(Vector3 point) => ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));

    /// <summary>From either side: a face seen from behind hides as much as one seen from the front.</summary>
    private static bool Crosses(Vector3 from, Vector3 line, (Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (ab, ac) = (face.B - face.A, face.C - face.A);
        var across = Vector3.Cross(line, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        var offset = from - face.A;
        var u = Vector3.Dot(offset, across) / determinant;
        if (u is < 0 or > 1)
            return false;

        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(line, up) / determinant;
        if (v < 0 || u + v > 1)
            return false;

        var along = Vector3.Dot(ac, up) / determinant;
        return along is >= 0 and <= 1;
    }

    /// <summary>The point of the face nearest to the point.</summary>
    private static Vector3 Nearest(Vector3 point, (Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (a, b, c) = face;
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;

        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));

        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
