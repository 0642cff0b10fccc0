namespace Desktop.Drawing;

/// <summary>Indices of a mesh that are drawn in one call.</summary>
/// <param name="First">The run's first place in the mesh's indices.</param>
internal readonly record struct IndexRun(int First, int Count)
{
    public int End => First + Count;
}
