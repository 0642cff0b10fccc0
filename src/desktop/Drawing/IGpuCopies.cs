namespace Desktop.Drawing;

/// <summary>Where a painter finds the GPU's copies of the meshes and textures that it draws.</summary>
internal interface IGpuCopies
{
    /// <param name="runs">Empty draws the whole mesh.</param>
    void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs);

    void Bind(Texture texture);

    /// <summary>Once a frame, before anything is drawn.</summary>
    void DropIdle();

    void DropAll();
}
