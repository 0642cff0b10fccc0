namespace Engine.Splines;

/// <summary>
/// A smooth curve through knots. It is read at a fraction of its length, held to 0..1, so equal steps cover equal
/// distances however the knots are spaced.
/// </summary>
public sealed class Spline
{
    private const int ChordsPerSpan = 8;

    private readonly List<Knot> _knots;

    /// <summary>The length of the curve up to each chord's start, and last the whole length.</summary>
    private float[] _distances = [];

    public Spline(IEnumerable<Knot> knots, bool isClosed = false)
    {
        _knots = [.. knots];
        ArgumentOutOfRangeException.ThrowIfZero(_knots.Count, nameof(knots));
        IsClosed = isClosed;
        Measure();
    }

    /// <summary>Raised after an edit of any spline, with the index of the knot.</summary>
    public static event Action<Spline, int, SplineEdit>? Edited
    {
        add => App.Shared<Listeners>().Edited += value;
        remove => App.Shared<Listeners>().Edited -= value;
    }

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    private int SpanCount => IsClosed ? _knots.Count : Math.Max(1, _knots.Count - 1);

    public void SetKnot(int index, Knot knot)
    {
        _knots[index] = knot;
        Announce(index, SplineEdit.KnotMoved);
    }

    public void AddKnot(Knot knot)
    {
        _knots.Add(knot);
        Announce(_knots.Count - 1, SplineEdit.KnotAdded);
    }

    public Vector3 PositionAt(float fraction) => SpanAt(Locate(fraction, out var within)).PositionAt(within);

    /// <summary>A unit vector, or zero where the curve has no direction.</summary>
    public Vector3 TangentAt(float fraction) => SpanAt(Locate(fraction, out var within)).VelocityAt(within).Normalized();

    /// <summary>The knots' up, blended and set square to the curve.</summary>
    public Vector3 UpAt(float fraction)
    {
        var span = Locate(fraction, out var within);
        var up = Vector3.Lerp(KnotAt(span).Up, KnotAt(span + 1).Up, within);
        return Rotations.Facing(TangentAt(fraction), up).Turn(Directions.Up);
    }

    /// <summary>The fraction at which the curve comes nearest to a point.</summary>
    /// <param name="resolution">Chords tried per span in the first pass, and on either side of the best point in each later one.</param>
    /// <param name="iterations">Passes after the first.</param>
    public float NearestFraction(Vector3 point, int resolution, int iterations)
    {
        var step = 1f / (SpanCount * resolution);
        var best = NearestOnChords(point, 0, 1, SpanCount * resolution);
        for (var i = 0; i < iterations; i++, step /= resolution)
            best = NearestOnChords(point, MathF.Max(0, best - step), MathF.Min(1, best + step), 2 * resolution);
        return best;
    }

    private float NearestOnChords(Vector3 point, float from, float to, int chords)
    {
        var (best, least, start) = (from, float.MaxValue, PositionAt(from));
        for (var i = 0; i < chords; i++)
        {
            var chord = PositionAt(Scalar.Blend(from, to, (i + 1f) / chords)) - start;
            var along = Scalar.Fraction(0, chord.LengthSquared(), Vector3.Dot(point - start, chord));
            var distance = Vector3.DistanceSquared(point, start + chord * along);
            if (distance < least)
                (best, least) = (Scalar.Blend(from, to, (i + along) / chords), distance);
            start += chord;
        }

        return best;
    }

    private int Locate(float fraction, out float within)
    {
        var distance = Scalar.Clamp01(fraction) * Length;
        var found = Array.BinarySearch(_distances, distance);
        var chord = Math.Clamp(found < 0 ? ~found - 1 : found, 0, _distances.Length - 2);
        within = (chord % ChordsPerSpan + Scalar.Fraction(_distances[chord], _distances[chord + 1], distance)) / ChordsPerSpan;
        return chord / ChordsPerSpan;
    }

    private Knot KnotAt(int index) => _knots[IsClosed ? (index + _knots.Count) % _knots.Count : Math.Clamp(index, 0, _knots.Count - 1)];

    private Cubic SpanAt(int span) =>
        Cubic.Between(KnotAt(span - 1).Position, KnotAt(span).Position, KnotAt(span + 1).Position, KnotAt(span + 2).Position);

    private void Measure()
    {
        _distances = new float[SpanCount * ChordsPerSpan + 1];
        for (var chord = 0; chord < _distances.Length - 1; chord++)
        {
            var (span, within) = (SpanAt(chord / ChordsPerSpan), (float)(chord % ChordsPerSpan) / ChordsPerSpan);
            var length = Vector3.Distance(span.PositionAt(within), span.PositionAt(within + 1f / ChordsPerSpan));
            _distances[chord + 1] = _distances[chord] + length;
        }
    }

    private void Announce(int index, SplineEdit edit)
    {
        Measure();
        App.Shared<Listeners>().Edited?.Invoke(this, index, edit);
    }

    private sealed class Listeners
    {
        public Action<Spline, int, SplineEdit>? Edited { get; set; }
    }
}
