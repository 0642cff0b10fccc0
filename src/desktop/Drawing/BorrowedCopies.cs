using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// Meshes that another context uploaded and lends for a frame. Buffers are shared between the two contexts, vertex arrays
/// are not, so this context makes its own over the lent buffers. It draws nothing textured.
/// </summary>
/// <remarks>The lender calls <see cref="Lend"/>, <see cref="EndLoan"/> and <see cref="Forget"/> only while this context draws nothing.</remarks>
internal sealed class BorrowedCopies(GL gl) : IGpuCopies
{
    private readonly GL _gl = gl;
    private readonly Dictionary<Mesh, VertexBuffers> _meshes = [];
    private readonly Dictionary<(uint Vertices, uint Indices), (uint Layout, int Version)> _layouts = [];
    private readonly List<VertexBuffers> _deleted = [];

    /// <summary>Ends the frame's loan once it is drawn: the copies may since be renewed or deleted, and the meshes must not outlive their scene here.</summary>
    public void EndLoan() => _meshes.Clear();

    public void Lend(Mesh mesh, VertexBuffers copy) => _meshes[mesh] = copy;

    /// <summary>The lender deleted these buffers, so the vertex array over them goes at the next frame, before their names are reused.</summary>
    public void Forget(VertexBuffers copy) => _deleted.Add(copy);

    /// <summary>
    /// A vertex array that was made before the lender renewed the buffers may still read their old contents, so a renewed
    /// mesh gets a new one.
    /// </summary>
    public void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs)
    {
        var copy = _meshes[mesh];
        var key = (copy.Vertices, copy.Indices);
        if (_layouts.TryGetValue(key, out var made) && made.Version == mesh.Version)
        {
            _gl.BindVertexArray(made.Layout);
        }
        else
        {
            if (made.Layout != 0)
                _gl.DeleteVertexArray(made.Layout);
            _layouts[key] = (VertexBuffers.Describe(_gl, copy.Vertices, copy.Indices, MeshCache.Fields), mesh.Version);
        }

        MeshCache.DrawBound(_gl, mesh, runs);
    }

    public void Bind(Texture texture) => throw new InvalidOperationException("Textures are drawn by the context that uploads them.");

    public void DropIdle()
    {
        foreach (var copy in _deleted)
        {
            if (_layouts.Remove((copy.Vertices, copy.Indices), out var made))
                _gl.DeleteVertexArray(made.Layout);
        }

        _deleted.Clear();
    }

    public void DropAll()
    {
        DropIdle();
        foreach (var (layout, _) in _layouts.Values)
            _gl.DeleteVertexArray(layout);
        _layouts.Clear();
    }
}
