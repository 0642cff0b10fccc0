/*
 * Builds an OpenGL program from a vertex and a fragment shader embedded in the assembly, then sets
 * its uniforms by name. The constructor does all the compiling and linking and throws a
 * LaunchException if the driver refuses either. Use must come before Set, because a uniform call
 * writes to the current program, while the location is looked up in this one.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>A pair of shaders from the Shaders folder. The setters act on the program in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Filled at a name's first use. A name that the linked program lacks is kept as -1, for which
    /// OpenGL ignores the call.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="defines">Preprocessor lines that pick a variant.</param>
    public ShaderProgram(GL gl, string name, string defines = "")
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException($"The OpenGL driver cannot link the {name} shaders: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => _gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads column by column, so the translation in
    /// M41 to M43 lands in the shader's fourth column.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, transpose: false, &value.M11);

    private int Locate(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_program, uniform);
        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        // The version line has to come first, and the defines must precede the source that tests
        // them.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new LaunchException($"The OpenGL driver cannot compile {file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
