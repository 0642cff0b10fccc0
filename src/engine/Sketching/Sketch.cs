/*
 * Gathers developer lines and simple solids for one frame as coloured triangles in a single mesh.
 * Begin must come first, since it empties the mesh and stores the eye that Line turns its ribbons
 * towards. Cube, Sphere and Shape break down into Line when wired and Fill otherwise; both apply
 * Space and end in Polygon, which appends vertices in the current Color.
 */
namespace Engine.Sketching;

/// <summary>One frame's lines and plain shapes, gathered into a mesh in world space.</summary>
public sealed class Sketch
{
    /// <summary>Per unit of distance from the eye: a line is about two pixels wide wherever it is.</summary>
    private const float HalfLineWidth = 0.0016f;

    private Vector3 _eye;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the space that points are given in to the world.</summary>
    public Matrix4x4 Space { get; set; } = Matrix4x4.Identity;

    public Mesh Mesh { get; } = new("Sketch");

    /// <summary>
    /// Vectors multiply from the left here, so scale applies first, then rotation, then
    /// translation.
    /// </summary>
    public static Matrix4x4 SpaceOf(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Four vertices: a ribbon that faces the eye.</summary>
    public void Line(Vector3 from, Vector3 to)
    {
        var (start, end) = (Vector3.Transform(from, Space), Vector3.Transform(to, Space));
        // The cross product is square to both the line and the view. Scaling it by each end's
        // distance cancels perspective: an end 10 units away gets 0.016 to either side.
        var across = Vector3.Cross(end - start, start - _eye).Normalized() * HalfLineWidth;
        var (atStart, atEnd) = (across * Vector3.Distance(start, _eye), across * Vector3.Distance(end, _eye));
        Polygon(start - atStart, start + atStart, end + atEnd, end - atEnd);
    }

    public void Cube(Vector3 center, Vector3 size, bool isWire)
    {
        // Each axis gives two opposite faces, and a wired face draws just its two edges along v: 3
        // × 2 × 2 makes the 12 edges, none twice.
        for (var axis = 0; axis < 3; axis++)
        {
            var (normal, u, v) = (HalfAlong(size, axis), HalfAlong(size, axis + 1), HalfAlong(size, axis + 2));
            foreach (var face in (ReadOnlySpan<Vector3>)[center - normal, center + normal])
            {
                if (isWire)
                {
                    Line(face - u - v, face - u + v);
                    Line(face + u - v, face + u + v);
                }
                else
                {
                    Fill(face - u - v, face - u + v, face + u + v, face + u - v);
                }
            }
        }
    }

    public void Sphere(Vector3 center, float radius, bool isWire)
    {
        const int slices = 8, stacks = 6;
        for (var slice = 0; slice < slices; slice++)
        {
            for (var stack = 0; stack < stacks; stack++)
            {
                if (isWire)
                {
                    Line(At(slice, stack), At(slice + 1, stack));
                    Line(At(slice, stack), At(slice, stack + 1));
                }
                else
                {
                    Fill(At(slice, stack), At(slice + 1, stack), At(slice + 1, stack + 1), At(slice, stack + 1));
                }
            }
        }

        // Stacks step 30° away from the upper pole and slices 45° around it; slice 8 is 360° and
        // closes the ring.
        Vector3 At(int slice, int stack) =>
            center + Rotations.FromAngles(180f * stack / stacks, 360f * slice / slices, 0).Turn(Directions.Up) * radius;
    }

    public void Shape(Mesh mesh, bool isWire)
    {
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (isWire)
            {
                Line(a, b);
                Line(b, c);
                Line(c, a);
            }
            else
            {
                Fill(a, b, c);
            }
        }

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    internal void Begin(Vector3 eye)
    {
        _eye = eye;
        Mesh.Clear();
    }

    private static Vector3 HalfAlong(Vector3 size, int axis) => Vector3.Zero.WithElement(axis % 3, size[axis % 3] / 2);

    private void Fill(params Span<Vector3> corners)
    {
        // Overwrites the span in place; callers list their corners, so it is the call's own
        // temporary. Line goes straight to Polygon, having transformed its ends already.
        foreach (ref var corner in corners)
            corner = Vector3.Transform(corner, Space);
        Polygon(corners);
    }

    private void Polygon(params ReadOnlySpan<Vector3> worldCorners)
    {
        var first = Mesh.Vertices.Count;
        foreach (var corner in worldCorners)
            Mesh.Vertices.Add(new Vertex(corner, Directions.Up, Color.Packed));
        // A fan from the first corner, so corners must go round a convex outline: four give (0, 1,
        // 2) and (0, 2, 3).
        for (var i = 2; i < worldCorners.Length; i++)
            Mesh.Indices.AddRange([first, first + i - 1, first + i]);
    }
}
