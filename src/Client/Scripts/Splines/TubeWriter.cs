/*
 * Writes a tube as flat quads along the spline, then closes its ends with fans of triangles. Write
 * clears the mesh, lets Segment and Cap append to it, and publishes only when everything is in
 * place. Neighbouring faces share no vertices, because each needs its own normal for the facets to
 * stay sharp.
 */
using Engine.Splines;

namespace Client.Splines;

/// <param name="offset">Radians by which the cross-section is turned about the spline.</param>
internal readonly struct TubeWriter(Mesh mesh, Spline spline, int sides, float radius, float offset)
{
    /// <summary>Replaces the mesh's contents with the tube between two fractions of the spline.</summary>
    public void Write(float segmentsPerUnit, float start, float end, bool isCapped)
    {
        mesh.Clear();
        // The whole spline's length counts, whatever the range: 2.6 units at 4 per unit give 10.4,
        // so 11 segments, and half the range still gets 11 shorter ones.
        var segments = Math.Max(1, (int)MathF.Ceiling(spline.Length * segmentsPerUnit));
        // One segment's end and the next one's start come from the same fraction, so the rings
        // meet without a gap.
        for (var i = 0; i < segments; i++)
            Segment(Scalar.Blend(start, end, (float)i / segments), Scalar.Blend(start, end, (i + 1f) / segments));

        if (isCapped)
        {
            Cap(start, facing: -1);
            Cap(end, facing: 1);
        }

        mesh.Publish();
    }

    private void Segment(float from, float to)
    {
        var (near, far) = (Frame(from, 1), Frame(to, 1));
        for (var side = 0; side < sides; side++)
        {
            // The last side ends at spoke number sides, a full turn, which brings it back to the
            // first.
            var (a, b) = (Spoke(side, offset) * radius, Spoke(side + 1, offset) * radius);
            var (v0, v1, v2, v3) = (InFrame(a, near), InFrame(a, far), InFrame(b, far), InFrame(b, near));
            // All four corners share one normal, taken from the first three even where a bend
            // twists the quad.
            var normal = -Vector3.Cross(v1 - v0, v2 - v0).Normalized();
            // Indices count from the start of the mesh, so this is read before the four vertices
            // are added.
            var first = mesh.Vertices.Count;
            mesh.Vertices.AddRange(
                new Vertex(v0, normal, Uv: new(0, from)),
                new Vertex(v1, normal, Uv: new(0, to)),
                new Vertex(v2, normal, Uv: new(1, to)),
                new Vertex(v3, normal, Uv: new(1, from)));
            mesh.Indices.AddRange(first + 2, first + 1, first, first + 3, first + 2, first);
        }
    }

    private void Cap(float fraction, int facing)
    {
        // The count is taken before the centre is added, which makes it the centre's own index;
        // the rim follows from center + 1.
        var (frame, normal, center) = (Frame(fraction, facing), spline.TangentAt(fraction) * facing, mesh.Vertices.Count);
        mesh.Vertices.Add(new Vertex(frame.Translation, normal, Uv: new(0.5f)));
        for (var side = 0; side < sides; side++)
        {
            var spoke = Spoke(side, offset * facing);
            // Maps the spoke's -1 to 1 onto 0 to 1: (1, 0) becomes (1, 0.5).
            mesh.Vertices.Add(new Vertex(InFrame(spoke * radius, frame), normal, Uv: (Vector2.One + spoke) / 2));
            // The remainder closes the fan: with 8 sides, the last triangle joins rim vertices 8
            // and 1.
            mesh.Indices.AddRange(center, center + side + 1, center + (side + 1) % sides + 1);
        }
    }

    /// <param name="facing">1 along the spline, -1 against it.</param>
    private Matrix4x4 Frame(float fraction, int facing) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Facing(spline.TangentAt(fraction) * facing, spline.UpAt(fraction)))
        * Matrix4x4.CreateTranslation(spline.PositionAt(fraction));

    private Vector2 Spoke(int side, float turn)
    {
        // With 8 sides and no turn, side 2 lies at a quarter circle, (0, 1).
        var (sin, cos) = MathF.SinCos(turn + side * MathF.Tau / sides);
        return new Vector2(cos, sin);
    }

    private static Vector3 InFrame(Vector2 point, in Matrix4x4 frame) => Vector3.Transform(new Vector3(point, 0), frame);
}
