/*
 * Rebuilds a tube through TubeWriter into the mesh that the object's MeshView holds. SetUp
 * supplies that mesh for a template, and OnStart builds only if one is already there. After that,
 * spline edits merely raise a flag, which OnFrame turns into a rebuild once the interval has
 * passed. The settings clamp what they are given but request nothing, so whoever changes one has
 * to call Rebuild.
 */
using Engine.Sketching;
using Engine.Splines;

namespace Client.Splines;

/// <summary>Fills its object's <see cref="MeshView"/> with a faceted tube along a spline, and follows the spline's edits.</summary>
public sealed class FlatShadedSplineExtrude(SplineHolder? container = null, bool updateColliders = true, bool debugDrawNormals = false)
    : SceneComponent, ISketcher
{
    private const float SketchedNormalLength = 0.2f;

    private readonly bool _debugDrawNormals = debugDrawNormals;
    private Mesh? _mesh;
    private bool _rebuildRequested;
    /// <summary>
    /// Game time, in seconds, before which OnFrame leaves a request waiting.
    /// </summary>
    private double _nextScheduledRebuild;

    public SplineHolder? Container { get; set; } = container;

    /// <summary>
    /// While false, edits are ignored rather than remembered for later.
    /// </summary>
    public bool RebuildOnSplineChange { get; set; } = true;

    /// <summary>Rebuilds per second at most, while the spline is being edited.</summary>
    public int RebuildFrequency { get; set => field = Math.Max(value, 1); } = 30;

    /// <summary>Has no effect on the mesh.</summary>
    public bool UpdateColliders { get; } = updateColliders;

    public int Sides { get; set => field = Math.Max(value, 3); } = 8;

    public float SegmentsPerUnit { get; set => field = MathF.Max(value, 0.0001f); } = 4;

    /// <summary>Closes the ends of an open spline.</summary>
    public bool Capped { get; set; } = true;

    public float Radius { get; set => field = MathF.Max(value, 0.00001f); } = 0.25f;

    /// <summary>The fractions of the spline between which the tube runs.</summary>
    public Vector2 Range { get; set => field = new Vector2(MathF.Min(value.X, value.Y), MathF.Max(value.X, value.Y)); } = new(0, 1);

    public float RotationOffsetDegrees { get; set; }

    public Spline? Spline => Container.IsPresent() ? Container.Spline : null;

    public IReadOnlyList<Spline>? Splines => Container.IsPresent() ? Container.Splines : null;

    /// <summary>For a template: takes the splines of the same object, gives its view a new mesh and builds it.</summary>
    public void SetUp()
    {
        // A holder on the same object wins over the one passed in.
        Container = Owner.Find<SplineHolder>() ?? Container;
        Owner.Find<MeshView>()?.Mesh = CreateMeshAsset();
        Rebuild();
    }

    public Mesh CreateMeshAsset() => new(Owner.Name);

    public void Rebuild()
    {
        if (Spline is not { } spline)
        {
            Log.Error($"[FlatShadedSplineExtrude::Rebuild] '{Owner.Path}' has no valid spline container");
            return;
        }

        _mesh = Owner.Find<MeshView>()?.Mesh;
        if (_mesh is null)
        {
            Log.Error($"[FlatShadedSplineExtrude::Rebuild] '{Owner.Path}' has no writable mesh assigned");
            return;
        }

        // Range is limited to the spline only here: (-0.5, 0.5) draws from 0 to 0.5.
        new TubeWriter(_mesh, spline, Sides, Radius, float.DegreesToRadians(RotationOffsetDegrees))
            .Write(SegmentsPerUnit, Scalar.Clamp01(Range.X), Scalar.Clamp01(Range.Y), Capped && !spline.IsClosed);
        // At 30 rebuilds per second the next edit waits about 0.033 s. Direct calls to Rebuild do
        // not wait.
        _nextScheduledRebuild = Clock.GameTime + 1.0 / RebuildFrequency;
    }

    public void OnSketch(Sketch sketch, bool isSelected)
    {
        if (!_debugDrawNormals || _mesh is null)
            return;

        sketch.Color = new Color(1, 1, 0);
        foreach (var vertex in _mesh.Vertices)
        {
            // The position takes the object's whole transform but the normal only its rotation, so
            // scaling the object does not stretch the sketched lines.
            var position = Owner.ToWorld(vertex.Position);
            sketch.Line(position, position + Owner.Rotation.Turn(vertex.Normal) * SketchedNormalLength);
        }
    }

    protected override void OnEnabled()
    {
        if (Spline is not null)
            Spline.Edited += OnSplineChanged;
    }

    protected override void OnStart()
    {
        // Checked here so that an object without a spline or mesh yet starts quietly, without the
        // errors that Rebuild logs.
        if (Spline is not null && Owner.Find<MeshView>()?.Mesh is not null)
            Rebuild();
    }

    protected override void OnFrame()
    {
        if (!_rebuildRequested || Clock.GameTime < _nextScheduledRebuild)
            return;

        Rebuild();
        // Cleared even when Rebuild gives up, so a missing mesh logs one error per request and not
        // one per frame.
        _rebuildRequested = false;
    }

    protected override void OnDisabled() => Spline.Edited -= OnSplineChanged;

    /// <summary>
    /// Edits to splines outside the container do not count. The |= keeps an earlier request pending
    /// when this edit does not qualify.
    /// </summary>
    private void OnSplineChanged(Spline spline, int knotIndex, SplineEdit edit) =>
        _rebuildRequested |= RebuildOnSplineChange && Splines?.Contains(spline) == true;
}
