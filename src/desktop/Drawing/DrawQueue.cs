using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>What a camera sees of the running drawables, by blending and in drawing order.</summary>
internal sealed class DrawQueue
{
    /// <summary>Room for what one view shows of a track, so that a list seldom grows, and makes garbage, during a race.</summary>
    private const int ExpectedEntries = 128;

    private readonly List<Entry>[] _items = [.. Enum.GetValues<Blending>().Select(_ => new List<Entry>(ExpectedEntries))];

    public ReadOnlySpan<Entry> this[Blending blending] => CollectionsMarshal.AsSpan(_items[(int)blending]);

    public void Clear() => Array.ForEach(_items, static items => items.Clear());

    public void Collect(Camera camera)
    {
        Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        var eye = camera.Owner.Position;
        foreach (var drawable in Roster<Drawable>.Current)
        {
            if (drawable.MeshFor(camera) is { Indices.Count: > 0 } mesh)
                Consider(drawable, mesh, frustum, eye);
        }

        // Near to far, so that what is in front hides what is behind before it is painted. The few shader changes that this
        // costs are cheaper than painting the textured walls and ground that plainer things in front of them hide.
        _items[(int)Blending.Opaque].Sort(static (first, second) =>
            IsLit(first).CompareTo(IsLit(second)) is var byKind and not 0 ? -byKind : first.Distance.CompareTo(second.Distance));
        _items[(int)Blending.Translucent].Sort(static (first, second) => second.Distance.CompareTo(first.Distance));
    }

    /// <summary>The lit things, the cars, go first: they are near and hide much, and share one shader.</summary>
    private static bool IsLit(in Entry entry) => entry.Material.IsLit;

    private void Consider(Drawable drawable, Mesh mesh, in Frustum frustum, Vector3 eye)
    {
        var placement = drawable.Placement;
        var bounds = mesh.Bounds.Transformed(placement);
        var gap = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        if (gap > drawable.Reach || !frustum.MayShow(bounds))
            return;

        // Counting its size sends a backdrop that surrounds the camera behind the things in front of it.
        var distance = gap + bounds.HalfSize.Length();
        _items[(int)drawable.Material.Blending].Add(new Entry(mesh, drawable.Material, placement, distance));
    }

    public readonly record struct Entry(Mesh Mesh, Material Material, Matrix4x4 Placement, float Distance);
}
