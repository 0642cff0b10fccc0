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
    private Vector2 _screenSize;

    public void Draw(Vector2 screenSize)
    {
        // Sprites and glyphs are painted anew for every size that the window passes through.
        if (screenSize != _screenSize)
            _textures.DropAll();
        _screenSize = screenSize;
        _textures.DropIdle();

        var quads = _drawList.Build();
        Upload(quads);
        _program.Use();
        _program.Set("screenSize", screenSize);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        for (int first = 0, end = 1; first < quads.Length; end++)
        {
            if (end < quads.Length && quads[end].Texture == quads[first].Texture && quads[end].Clip == quads[first].Clip)
                continue;

            DrawRun(quads[first], first, end - first);
            first = end;
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Upload(ReadOnlySpan<Quad> quads)
    {
        _corners.Clear();
        _indices.Clear();
        foreach (ref readonly var quad in quads)
        {
            var (first, (min, max)) = (_corners.Count, quad.Uv);
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            _corners.Add(new Corner(quad.TopLeft, min, quad.Color));
            _corners.Add(new Corner(quad.TopRight, new Vector2(max.X, min.Y), quad.Color));
            _corners.Add(new Corner(quad.BottomRight, max, quad.Color));
            _corners.Add(new Corner(quad.BottomLeft, new Vector2(min.X, max.Y), quad.Color));
        }

        _buffers.Fill<Corner>(_gl, CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
    }

    private unsafe void DrawRun(in Quad style, int first, int count)
    {
        var clip = new Area(Vector2.Round(style.Clip.Min), Vector2.Round(style.Clip.Max));
        if (clip.IsEmpty)
            return;

        _gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
        _textures.Bind(style.Texture);
        var offset = (void*)(first * IndicesPerQuad * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color);
}
