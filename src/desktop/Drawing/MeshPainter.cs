using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws single meshes in their materials. Depth, stencil and blending are left to the caller.</summary>
/// <param name="drawsTextures">
/// False leaves out the textured shaders: a software renderer holds about a megabyte for each shader pair that it links.
/// </param>
internal sealed class MeshPainter(GL gl, IGpuCopies copies, bool drawsTextures = true)
{
    /// <summary>Takes clip depths of 0 to 1 to OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly GL _gl = gl;
    private readonly IGpuCopies _copies = copies;

    private readonly ShaderProgram?[] _programs =
    [
        new(gl, "world"),
        new(gl, "world", "#define LIT"),
        drawsTextures ? new(gl, "world", "#define TEXTURED") : null,
        drawsTextures ? new(gl, "world", "#define LIT\n#define TEXTURED") : null,
    ];

    private ShaderProgram? _program;
    private Material? _material;
    private Matrix4x4 _worldToClip;
    private Vector2 _fogRamp;

    public void DropAll() => _copies.DropAll();

    public void BeginFrame(Camera camera, Atmosphere atmosphere)
    {
        _copies.DropIdle();
        (_program, _material) = (null, null);
        _worldToClip = camera.View * camera.Projection * ToGlDepth;
        _fogRamp = new Vector2(1, -atmosphere.FogStart) / MathF.Max(1, atmosphere.FogEnd - atmosphere.FogStart);
        foreach (var program in _programs)
        {
            if (program is null)
                continue;

            program.Use();
            program.Set("eye", camera.Owner.Position);
            program.Set("toSun", atmosphere.ToSun);
            program.Set("sunlight", atmosphere.Sunlight);
            program.Set("skylight", atmosphere.Skylight);
            program.Set("groundlight", atmosphere.Groundlight);
            program.Set("horizon", atmosphere.Horizon);
            program.Set("fogColor", atmosphere.Horizon);
        }
    }

    /// <summary>Lets go of the last material, whose texture may belong to a scene that ends before the next frame.</summary>
    public void EndFrame() => (_program, _material) = (null, null);

    /// <param name="plainColor">Stands in for the vertex colours and the tint.</param>
    public void Draw(Mesh mesh, Material material, in Matrix4x4 placement, Color? plainColor = null) =>
        Draw(mesh, [], material, placement, plainColor);

    /// <param name="runs">The runs of the mesh's indices to draw; empty draws them all.</param>
    /// <param name="plainColor">Stands in for the vertex colours and the tint.</param>
    public void Draw(Mesh mesh, ReadOnlySpan<IndexRun> runs, Material material, in Matrix4x4 placement, Color? plainColor = null)
    {
        var program = Use(material);
        program.Set("toClip", placement * _worldToClip);
        program.Set("tint", plainColor ?? material.Tint);
        program.Set("isPlain", plainColor is null ? 0 : 1);
        if (material.IsLit)
            program.Set("toWorld", placement);

        _gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _copies.Draw(mesh, runs);
    }

    private ShaderProgram Use(Material material)
    {
        var program = _programs[(material.IsLit ? 1 : 0) + (material.Texture is null ? 0 : 2)]
            ?? throw new InvalidOperationException("This painter draws nothing textured.");
        if (ReferenceEquals(material, _material))
            return program;

        if (program != _program)
            program.Use();
        (_program, _material) = (program, material);

        program.Set("isOpaque", material.Blending == Blending.Opaque ? 1 : 0);
        program.Set("coverage", material.Blending == Blending.Additive ? 0 : 1);
        program.Set("fogRamp", material.IsFogged ? _fogRamp : Vector2.Zero);
        program.Set("gloss", material.Gloss);
        program.Set("isTwoSided", material.IsTwoSided ? 1 : 0);
        if (material.Texture is { } texture)
            _copies.Bind(texture);
        if (material.IsTwoSided)
            _gl.Disable(EnableCap.CullFace);
        else
            _gl.Enable(EnableCap.CullFace);
        return program;
    }
}
