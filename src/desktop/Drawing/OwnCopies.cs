using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>The copies that a context uploads for itself, and can lend to another context that shares its objects.</summary>
internal sealed class OwnCopies(GL gl) : IGpuCopies
{
    /// <summary>Seconds; longer than the slowest lap, so that a track is uploaded once.</summary>
    private const double IdleLimit = 300;

    private readonly MeshCache _meshes = new(gl, IdleLimit);
    private readonly TextureCache _textures = new(gl, IdleLimit, isForWorld: true);

    /// <inheritdoc cref="MeshCache.Dropped"/>
    public event Action<VertexBuffers>? Dropped
    {
        add => _meshes.Dropped += value;
        remove => _meshes.Dropped -= value;
    }

    public void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs) => _meshes.Draw(mesh, runs);

    public void Bind(Texture texture) => _textures.Bind(texture);

    /// <inheritdoc cref="MeshCache.Lend"/>
    public VertexBuffers Lend(Mesh mesh) => _meshes.Lend(mesh);

    public void DropIdle()
    {
        _meshes.DropIdle();
        _textures.DropIdle();
    }

    public void DropAll()
    {
        _meshes.DropAll();
        _textures.DropAll();
    }
}
