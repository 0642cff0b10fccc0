using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

internal sealed class MeshCache(GL gl, double idleLimit) : GpuCache<Mesh, VertexBuffers>(idleLimit)
{
    /// <summary>The attributes are the fields of <see cref="Vertex"/>, in their order.</summary>
    public static readonly VertexField[] Fields = [VertexField.Float3, VertexField.Float3, VertexField.Color, VertexField.Float2, VertexField.Float];

    private readonly GL _gl = gl;

    /// <summary>After a copy's buffers are deleted; the names may soon be given to other buffers.</summary>
    public event Action<VertexBuffers>? Dropped;

    /// <param name="runs">Empty draws the whole mesh.</param>
    public void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs)
    {
        _gl.BindVertexArray(Lend(mesh).Layout);
        DrawBound(_gl, mesh, runs);
    }

    /// <summary>The mesh's copy as it stands, uploaded if it was not.</summary>
    public VertexBuffers Lend(Mesh mesh) => CopyOf(mesh, mesh.Version);

    /// <summary>Draws from the vertex array that is bound, which holds the mesh.</summary>
    /// <param name="runs">Empty draws the whole mesh.</param>
    public static unsafe void DrawBound(GL gl, Mesh mesh, ReadOnlySpan<IndexRun> runs)
    {
        if (runs.IsEmpty)
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Count, DrawElementsType.UnsignedInt, null);
        foreach (var run in runs)
            gl.DrawElements(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, (void*)(run.First * sizeof(int)));
    }

    protected override VertexBuffers Create() => VertexBuffers.Create(_gl, Fields);

    protected override void Upload(Mesh source, VertexBuffers copy, bool isRenewal)
    {
        var usage = isRenewal ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        copy.Fill<Vertex>(_gl, CollectionsMarshal.AsSpan(source.Vertices), CollectionsMarshal.AsSpan(source.Indices), usage);
    }

    protected override void Delete(VertexBuffers copy)
    {
        copy.Delete(_gl);
        Dropped?.Invoke(copy);
    }
}
