using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>What a camera sees of the running drawables, by blending and in drawing order.</summary>
internal sealed class DrawQueue
{
    /// <summary>Room for what one view shows of a track, so that a list seldom grows, and makes garbage, during a race.</summary>
    private const int ExpectedEntries = 128;

    /// <summary>Indices between two parts in view that cost less to draw than a draw of their own.</summary>
    private const int WidestGap = 256;

    private readonly List<Entry>[] _items = [.. Enum.GetValues<Blending>().Select(_ => new List<Entry>(ExpectedEntries))];

    /// <summary>The runs of indices drawn of the meshes that have parts, each entry's following each other.</summary>
    private readonly List<IndexRun> _runs = new(16 * ExpectedEntries);

    public ReadOnlySpan<Entry> this[Blending blending] => CollectionsMarshal.AsSpan(_items[(int)blending]);

    /// <summary>Empty when the entry's mesh is drawn whole.</summary>
    public ReadOnlySpan<IndexRun> RunsOf(in Entry entry) => CollectionsMarshal.AsSpan(_runs).Slice(entry.FirstRun, entry.Runs);

    public void Clear()
    {
        Array.ForEach(_items, static items => items.Clear());
        _runs.Clear();
    }

    public void Collect(Camera camera)
    {
        Clear();
        var toClip = camera.View * camera.Projection;
        var view = new View(toClip, new Frustum(toClip), camera.Owner.Position);
        foreach (var drawable in Roster<Drawable>.Current)
        {
            if (drawable.MeshFor(camera) is { Indices.Count: > 0 } mesh)
                Consider(drawable, mesh, view);
        }

        // Near to far, so that what is in front hides what is behind before it is painted. The few shader changes that this
        // costs are cheaper than painting the textured walls and ground that plainer things in front of them hide.
        _items[(int)Blending.Opaque].Sort(static (first, second) =>
            IsLit(first).CompareTo(IsLit(second)) is var byKind and not 0 ? -byKind : first.Distance.CompareTo(second.Distance));
        _items[(int)Blending.Translucent].Sort(static (first, second) => second.Distance.CompareTo(first.Distance));
    }

    /// <summary>The lit things, the cars, go first: they are near and hide much, and share one shader.</summary>
    private static bool IsLit(in Entry entry) => entry.Material.IsLit;

    private void Consider(Drawable drawable, Mesh mesh, in View view)
    {
        var placement = drawable.Placement;
        var bounds = mesh.Bounds.Transformed(placement);
        var gap = Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, bounds.Min, bounds.Max));
        if (gap > drawable.Reach || !view.Frustum.MayShow(bounds))
            return;

        var firstRun = _runs.Count;
        if (mesh.Parts.Count > 0 && !CollectRuns(mesh, drawable.Material, placement, view))
            return;

        // Counting its size sends a backdrop that surrounds the camera behind the things in front of it.
        var distance = gap + bounds.HalfSize.Length();
        _items[(int)drawable.Material.Blending].Add(new Entry(mesh, drawable.Material, placement, distance, firstRun, _runs.Count - firstRun));
    }

    /// <summary>Adds the runs of the parts that the view may show, and tells whether there are any.</summary>
    private bool CollectRuns(Mesh mesh, Material material, in Matrix4x4 placement, in View view)
    {
        // In the mesh's space the tests need no box turned: the eye and the frustum's planes are brought into it instead. A
        // mirrored placement turns the fronts over as the painter turns the winding, so the facing test holds there too.
        var frustum = new Frustum(placement * view.ToClip);
        var eye = Matrix4x4.Invert(placement, out var toMesh) ? Vector3.Transform(view.Eye, toMesh) : view.Eye;
        var runs = _runs.Count;
        IndexRun? open = null;
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(mesh.Parts))
        {
            if (!(material.IsTwoSided || part.MayFaceFrom(eye)) || !frustum.MayShow(part.Bounds))
                continue;

            if (open is { } run && part.First - run.End <= WidestGap)
            {
                open = run with { Count = part.First + part.Count - run.First };
                continue;
            }

            if (open is { } done)
                _runs.Add(done);
            open = new IndexRun(part.First, part.Count);
        }

        if (open is { } last)
            _runs.Add(last);
        return _runs.Count > runs;
    }

    /// <param name="ToClip">From the world.</param>
    private readonly record struct View(Matrix4x4 ToClip, Frustum Frustum, Vector3 Eye);

    /// <param name="FirstRun">Where its runs begin in the queue's list; see <see cref="RunsOf"/>.</param>
    public readonly record struct Entry(Mesh Mesh, Material Material, Matrix4x4 Placement, float Distance, int FirstRun, int Runs);
}
