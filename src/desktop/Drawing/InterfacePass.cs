/*
 * Paints the interface over the picture drawn so far. Collect rebuilds the corners, indices and
 * runs in memory, and Draw then uploads them and issues the calls, so Collect has to come first
 * for the quads to be current. The lists are emptied and refilled rather than replaced, which
 * keeps their capacity from frame to frame.
 */
using System.Runtime.InteropServices;
using Engine.Interface;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws the interface's quads, in one call for each run that shares a texture and a clip.</summary>
internal sealed class InterfacePass(GL gl)
{
    private const double IdleLimit = 20;
    private const int IndicesPerQuad = 6;

    private readonly GL _gl = gl;
    private readonly DrawList _drawList = new();
    private readonly ShaderProgram _program = new(gl, "interface");
    private readonly TextureCache _textures = new(gl, IdleLimit, isForWorld: false);
    private readonly VertexBuffers _buffers = VertexBuffers.Create(gl, VertexField.Float2, VertexField.Float2, VertexField.Color);
    private readonly List<Corner> _corners = [];
    private readonly List<int> _indices = [];
    private readonly List<Run> _runs = [];
    private Vector2 _screenSize;

    /// <summary>Lays the interface out and turns its quads into corners, and runs that share a texture and a clip.</summary>
    public void Collect()
    {
        var quads = _drawList.Build();
        _corners.Clear();
        _indices.Clear();
        _runs.Clear();
        foreach (ref readonly var quad in quads)
        {
            var (first, (min, max)) = (_corners.Count, quad.Uv);
            // Two triangles share the diagonal from top left to bottom right: the second quad,
            // with first at 4, gives 4, 5, 6 and 4, 6, 7.
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            _corners.Add(new Corner(quad.TopLeft, min, quad.Color));
            _corners.Add(new Corner(quad.TopRight, new Vector2(max.X, min.Y), quad.Color));
            _corners.Add(new Corner(quad.BottomRight, max, quad.Color));
            _corners.Add(new Corner(quad.BottomLeft, new Vector2(min.X, max.Y), quad.Color));
        }

        // Only neighbours are joined, because later quads must paint over earlier ones. With
        // textures A, A, B under one clip, end stops at 2 and gives the run (0, 2), then at 3 and
        // gives (2, 1). No quads give no runs.
        for (int first = 0, end = 1; first < quads.Length; end++)
        {
            if (end < quads.Length && quads[end].Texture == quads[first].Texture && quads[end].Clip == quads[first].Clip)
                continue;

            _runs.Add(new Run(quads[first].Texture, quads[first].Clip, first, end - first));
            first = end;
        }
    }

    public void Draw(Vector2 screenSize)
    {
        // Sprites and glyphs are painted anew for every size that the window passes through.
        if (screenSize != _screenSize)
            _textures.DropAll();
        _screenSize = screenSize;
        _textures.DropIdle();

        _buffers.Fill<Corner>(_gl, CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        _program.Use();
        _program.Set("screenSize", screenSize);
        // Without the depth test, the order of the runs alone decides what lies on top. Depth test
        // and culling stay off and blending stays on after this method, so later drawing has to
        // set its own.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var run in CollectionsMarshal.AsSpan(_runs))
            Draw(run);

        // Left on, the last clip would also crop later draws and clears.
        _gl.Disable(EnableCap.ScissorTest);
    }

    private unsafe void Draw(in Run run)
    {
        // The scissor takes whole pixels. Rounding the edges, not the size, keeps clips that share
        // an edge flush: 10.4 to 20.6 becomes 10 to 21, 11 wide.
        var clip = new Area(Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
        if (clip.IsEmpty)
            return;

        _gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
        _textures.Bind(run.Texture);
        // A byte offset into the index buffer: a run from quad 2 starts at 2 * 6 * 4 = 48.
        var offset = (void*)(run.First * IndicesPerQuad * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(run.Count * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>
    /// Field order and sizes must match the vertex fields given to _buffers.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color);

    /// <summary>Quads from the first, in one call.</summary>
    private readonly record struct Run(Texture Texture, Area Clip, int First, int Count);
}
