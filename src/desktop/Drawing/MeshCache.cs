using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

internal sealed class MeshCache(GL gl, double idleLimit) : GpuCache<Mesh, VertexBuffers>(idleLimit)
{
    private readonly GL _gl = gl;

    /// <param name="runs">Empty draws the whole mesh.</param>
    public unsafe void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs)
    {
        _gl.BindVertexArray(CopyOf(mesh, mesh.Version).Layout);
        if (runs.IsEmpty)
            _gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Count, DrawElementsType.UnsignedInt, null);
        foreach (var run in runs)
            _gl.DrawElements(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, (void*)(run.First * sizeof(int)));
    }

    /// <summary>The attributes are the fields of <see cref="Vertex"/>, in their order.</summary>
    protected override VertexBuffers Create() =>
        VertexBuffers.Create(_gl, VertexField.Float3, VertexField.Float3, VertexField.Color, VertexField.Float2, VertexField.Float);

    protected override void Upload(Mesh source, VertexBuffers copy, bool isRenewal)
    {
        var usage = isRenewal ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        copy.Fill<Vertex>(_gl, CollectionsMarshal.AsSpan(source.Vertices), CollectionsMarshal.AsSpan(source.Indices), usage);
    }

    protected override void Delete(VertexBuffers copy) => copy.Delete(_gl);
}
