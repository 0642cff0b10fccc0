using System.Runtime.InteropServices;

namespace Engine.Effects;

/// <summary>A band that its object leaves behind in the world, lying in the object's xz plane.</summary>
public sealed class Ribbon(Material material) : MovingPicture(material)
{
    private const int ExpectedKnots = 256;

    private readonly List<Knot> _knots = new(ExpectedKnots);
    private bool _isDrawing;

    public bool IsEmitting { get; set; }

    /// <summary>Where the band is new.</summary>
    public Color FreshColor { get; set; } = Color.White;

    /// <summary>Where the band is about to vanish.</summary>
    public Color OldColor { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public float FreshWidth { get; set; } = 1;

    public float OldWidth { get; set; } = 1;

    /// <summary>Seconds that each piece stays.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>World units that the object travels before the band may bend again.</summary>
    public float Spacing { get; set; } = 0.5f;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    private protected override (int Vertices, int Indices) FullSize => (2 * ExpectedKnots, 6 * ExpectedKnots);

    private protected override void Advance(float seconds, Vector3? velocity, Camera camera)
    {
        var expired = 0;
        while (expired < _knots.Count && Clock.GameTime - _knots[expired].Time >= Lifetime)
            expired++;
        _knots.RemoveRange(0, expired);

        var wasDrawing = _isDrawing && _knots.Count > 0;
        _isDrawing = IsEmitting && velocity is not null;
        if (!_isDrawing)
            return;

        var across = Vector3.Cross(Owner.Up, velocity!.Value).Normalized() * Owner.Scale.X;
        var knot = new Knot(Owner.Position, across, Owner.Up, Clock.GameTime, IsJoined: wasDrawing);

        // The newest knot follows the object until it is far enough from the one before.
        if (wasDrawing && _knots is [.., var before, { IsJoined: true } last] && Vector3.Distance(before.Position, last.Position) < Spacing)
            _knots[^1] = knot;
        else
            _knots.Add(knot);
    }

    private protected override void Build(Mesh mesh, Camera camera)
    {
        var now = Clock.GameTime;
        foreach (ref readonly var knot in CollectionsMarshal.AsSpan(_knots))
        {
            var age = Scalar.Clamp01((float)(now - knot.Time) / Lifetime);
            var half = knot.Across * Scalar.Blend(FreshWidth, OldWidth, age) / 2;
            var color = Color.Lerp(FreshColor, OldColor, age);
            var left = mesh.Vertices.Count;

            // Every stroke fades in from its first knot.
            var packed = (knot.IsJoined ? color : color.WithAlpha(0)).Packed;
            mesh.Vertices.Add(new Vertex(knot.Position - half, knot.Up, packed));
            mesh.Vertices.Add(new Vertex(knot.Position + half, knot.Up, packed));
            if (knot.IsJoined && left > 0)
                mesh.Indices.AddRange(left - 2, left, left + 1, left - 2, left + 1, left - 1);
        }
    }

    private readonly record struct Knot(Vector3 Position, Vector3 Across, Vector3 Up, double Time, bool IsJoined);
}
