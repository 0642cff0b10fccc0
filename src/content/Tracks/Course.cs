using Engine.Splines;

namespace Content.Tracks;

/// <summary>What a race needs of a track, in world space.</summary>
public sealed class Course
{
    /// <summary>Of the road in road space: x across to the right, y above the surface, z from the start line.</summary>
    public const float HalfWidth = 7;

    private const int GridSlots = 6;

    /// <summary>Along the road from one slot to the next; the back of the grid starts some 20 units behind the pole.</summary>
    private const float SlotGap = 4;
    private const float DropHeight = 0.2f;

    private readonly Section[] _sections;

    public Course(TrackPlan plan)
    {
        Plan = plan;
        _sections = Survey.Sections(plan);
        Step = _sections[1].Distance;
        Spline = new Spline(_sections.Select(section => new Knot(section.Center, section.Up)), isClosed: true);
        Bounds = _sections.Select(section => new Box(section.Center, section.Center)).Aggregate((all, next) => all.Including(next));
    }

    /// <summary>The starting places in road space, pole position first.</summary>
    public static IEnumerable<Vector3> Grid =>
        Enumerable.Range(0, GridSlots).Select(slot => new Vector3(slot % 2 == 0 ? -2 : 2, 0, -4 - SlotGap * slot));

    public TrackPlan Plan { get; }

    public IReadOnlyList<Section> Sections => _sections;

    /// <summary>From one section to the next.</summary>
    public float Step { get; }

    public float Length => Step * _sections.Length;

    /// <summary>Of the centre line.</summary>
    public Box Bounds { get; }

    /// <summary>The centre line, from the start line.</summary>
    public Spline Spline { get; }

    public IReadOnlyList<(int Layer, Mesh Mesh)> Grounds => field ??= CollisionMeshes.Grounds(this);

    /// <summary>Solid blocks along both sides.</summary>
    public IReadOnlyList<(Vector3 Center, Quaternion Rotation, Vector3 Size)> Barriers => field ??= CollisionMeshes.Barriers(this);

    public Mesh BarrierOutline => field ??= CollisionMeshes.Outline(Barriers);

    /// <summary>In driving order; the last is the finish line.</summary>
    public IReadOnlyList<Checkpoint> Checkpoints => field ??= CheckpointChain.Along(this);

    /// <summary>The back of the grid.</summary>
    public Pose PlayerStart => StartAt(Grid.Last());

    public IReadOnlyList<Pose> BotStarts => [.. Grid.SkipLast(1).Select(StartAt)];

    /// <summary>A thick slab under the whole track.</summary>
    public Box OutOfBounds => new(Bounds.Min - new Vector3(300, 46, 300), Bounds.Max with { Y = Bounds.Min.Y } + new Vector3(300, -6, 300));

    /// <param name="distance">From the start line; it wraps round the lap.</param>
    public Section At(float distance)
    {
        var position = Scalar.Wrap(distance, Length) / Step;
        var index = Math.Min((int)position, _sections.Length - 1);
        return Section.Between(_sections[index], _sections[(index + 1) % _sections.Length], position - index) with { Distance = distance };
    }

    public Vector3 ToWorld(Vector3 roadPoint) => At(roadPoint.Z).Point(roadPoint.X, roadPoint.Y);

    /// <summary>The ground from this section to the next.</summary>
    public int LayerAfter(Section section) =>
        Plan.Surfaces.FirstOrDefault(surface => surface.Stretch.Contains(section.Distance), (default, Layers.Asphalt)).Item2;

    private Pose StartAt(Vector3 slot) => At(slot.Z).PoseAt(slot.X, DropHeight);
}
