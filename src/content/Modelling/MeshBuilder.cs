namespace Content.Modelling;

/// <summary>Builds flat-shaded meshes: every face has its own vertices and one colour. Corners go clockwise, seen from the front.</summary>
public sealed class MeshBuilder(string name = "")
{
    private readonly Mesh _mesh = new(name);

    /// <summary>
    /// Faces since the last <see cref="Build"/>. Grown by doubling in the mesh's own lists, a track's scenery left garbage about as
    /// large as itself, and held up to twice the room it needed through the bake.
    /// </summary>
    private readonly Gathering<Vertex> _vertices = new();
    private readonly Gathering<int> _indices = new();
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>The <see cref="Vertex.Glow"/> of the faces that follow.</summary>
    public float Glow { get; set; }

    /// <summary>Multiplies the colour of each <see cref="Face"/> that follows, by where its corners lie in the mesh.</summary>
    public Func<Vector3, Color>? Shading { get; set; }

    /// <summary>Builds in a nested space until the result is disposed.</summary>
    public Space In(Matrix4x4 placement)
    {
        var outer = new Space(this, _placement);
        Place(placement * _placement);
        return outer;
    }

    /// <inheritdoc cref="In(Matrix4x4)"/>
    public Space At(Vector3 position, Quaternion? rotation = null, float scale = 1) =>
        In(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Builds as written, and again mirrored in x.</summary>
    public void OnBothSides(Action build)
    {
        build();
        using (In(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
    }

    /// <summary>A convex polygon. Corners that repeat, as where a lathed profile closes on its axis, are kept once.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[_isMirrored ? ^(i + 1) : i] = Vector3.Transform(corners[i], _placement);
        placed = WithoutRepeats(placed);

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-14f)
            return;

        var (first, normal, packed) = (VertexCount, Vector3.Normalize(area), color.Packed);
        foreach (var corner in placed)
            _vertices.Add(new Vertex(corner, normal, Shading is null ? packed : (color * Shading(corner)).Packed, Glow: Glow));
        for (var i = 2; i < placed.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A convex polygon whose colour blends between its corners, for unlit materials.</summary>
    public void Gradient(params ReadOnlySpan<(Vector3 Point, Color Color)> corners)
    {
        var first = VertexCount;
        foreach (var (point, color) in corners)
            _vertices.Add(new Vertex(Vector3.Transform(point, _placement), Directions.Up, color.Packed, Glow: Glow));
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + (_isMirrored ? i : i - 1), first + (_isMirrored ? i - 1 : i));
    }

    /// <summary>Joins two rings of equally many points, each clockwise seen from beyond <paramref name="upper"/>.</summary>
    public void Band(Color color, ReadOnlySpan<Vector3> lower, ReadOnlySpan<Vector3> upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Face(color, lower[i], lower[next], upper[next], upper[i]);
        }
    }

    public void Box(Color color, Vector3 center, Vector3 size)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        ReadOnlySpan<Vector3> lower = [min, min with { Z = max.Z }, max with { Y = min.Y }, min with { X = max.X }];
        ReadOnlySpan<Vector3> upper = [min with { Y = max.Y }, max with { X = min.X }, max, max with { Z = min.Z }];
        Band(color, lower, upper);
        Face(color, upper);
        Face(color, lower[3], lower[2], lower[1], lower[0]);
    }

    /// <summary>Turns a profile, given from the bottom up, about the y axis. A radius of 0 closes an end.</summary>
    public void Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
            Band(color, Ring(sides, profile[i - 1].Radius, profile[i - 1].Y), Ring(sides, profile[i].Radius, profile[i].Y));
    }

    /// <summary>A closed prism between two points: a post, a strut or a pipe.</summary>
    public void Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Rotations.Between(Directions.Up, to - from)))
            Lathe(color, sides, (0, 0), (radius, 0), (radius, length), (0, length));
    }

    /// <summary>Copies a built mesh into this one, in the current space.</summary>
    public void Include(Mesh mesh)
    {
        var first = VertexCount;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _placement));
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, _placement), Normal = normal });
        }

        var (second, third) = _isMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Count; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
    }

    public Mesh Build()
    {
        _vertices.MoveInto(_mesh.Vertices);
        _indices.MoveInto(_mesh.Indices);
        return _mesh.Publish();
    }

    /// <summary>Level points about the y axis, clockwise seen from above.</summary>
    public static Vector3[] Ring(int sides, float radius, float y)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = new Vector3(sin * radius, y, cos * radius);
        }

        return ring;
    }

    /// <summary>A triangle between a corner and its repeat covers no pixel, yet a renderer would still set it up.</summary>
    private static Span<Vector3> WithoutRepeats(Span<Vector3> corners)
    {
        var count = 0;
        foreach (var corner in corners)
        {
            if (count == 0 || corner != corners[count - 1])
                corners[count++] = corner;
        }

        while (count > 1 && corners[count - 1] == corners[0])
            count--;
        return corners[..count];
    }

    private int VertexCount => _mesh.Vertices.Count + _vertices.Count;

    private void Triangle(int first, int second, int third)
    {
        _indices.Add(first);
        _indices.Add(second);
        _indices.Add(third);
    }

    private void Place(Matrix4x4 placement) => (_placement, _isMirrored) = (placement, placement.GetDeterminant() < 0);

    public readonly struct Space(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
