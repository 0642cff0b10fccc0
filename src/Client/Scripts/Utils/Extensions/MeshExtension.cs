/*
 * Builds a wedge-shaped solid out of flat quads. CreateWedgeMesh lays the near face and two sides,
 * then adds a far, a top and a bottom quad for each segment, and publishes the mesh last. AddQuad
 * splits each quad into two triangles, and AddTriangle works out their normals.
 */
namespace Client.Utils.Extensions;

public static class MeshExtension
{
    /// <summary>A new mesh: a fan that opens along z from an edge at the origin, raised into a solid.</summary>
    /// <param name="mesh">Not read.</param>
    /// <param name="angle">Half the opening, in degrees.</param>
    public static Mesh CreateWedgeMesh(this Mesh? mesh, int segments, float distance, float height, float angle, float width)
    {
        // Zero is let through and leaves just the near face and the sides, as the loop that
        // divides by segments never runs.
        ArgumentOutOfRangeException.ThrowIfNegative(segments);
        var wedge = new Mesh("Wedge");
        var up = Directions.Up * height;
        var (nearLeft, nearRight) = (Directions.Right * (-width / 2), Directions.Right * (width / 2));

        AddQuad(wedge, nearRight, nearLeft, nearLeft + up, nearRight + up);
        AddQuad(wedge, nearLeft, Far(-angle), Far(-angle) + up, nearLeft + up);
        AddQuad(wedge, nearRight, nearRight + up, Far(angle) + up, Far(angle));

        var bearing = -angle;
        for (var segment = 0; segment < segments; segment++)
        {
            var (far, near) = (Far(bearing), Near(segment));
            // With angle 30 and 4 segments the bearings are -30, -15, 0, 15 and 30, while Near
            // moves across the width in 4 equal steps.
            bearing += 2 * angle / segments;
            var (nextFar, nextNear) = (Far(bearing), Near(segment + 1));
            AddQuad(wedge, far, nextFar, nextFar + up, far + up);
            AddQuad(wedge, nextFar + up, nextNear + up, near + up, far + up);
            AddQuad(wedge, near, nextNear, nextFar, far);
        }

        return wedge.Publish();

        Vector3 Far(float degrees) => Rotations.About(Directions.Up, degrees).Turn(Directions.Forward) * distance;

        Vector3 Near(int step) => nearLeft + Directions.Right * (step * width / segments);
    }

    /// <summary>
    /// Corners go round the edge, split along the diagonal from a to c. Their order sets the
    /// winding and the normal, so reversing it turns the face round.
    /// </summary>
    private static void AddQuad(Mesh mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        AddTriangle(mesh, a, b, c);
        AddTriangle(mesh, c, d, a);
    }

    private static void AddTriangle(Mesh mesh, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        foreach (var corner in corners)
        {
            // The index is the count before the vertex is added. Corners are not shared between
            // triangles, so each keeps its own normal and edges stay sharp.
            mesh.Indices.Add(mesh.Vertices.Count);
            mesh.Vertices.Add(new Vertex(corner, normal));
        }
    }
}
