using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws the running App: the world, then the interface over it. All colour is premultiplied by its alpha.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly WorldPass _world;
    private readonly InterfacePass _interface;
    private readonly SecondPainter? _second;

    /// <param name="shared">A context for a second thread to draw some of the world with.</param>
    public Renderer(GL gl, SharedContext? shared = null)
    {
        _gl = gl;
        _second = shared is null ? null : new SecondPainter(gl, shared);
        _world = new WorldPass(gl, _second);
        _interface = new InterfacePass(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Whether a second thread draws some of the world.</summary>
    public bool IsSharing => _second?.IsReady == true;

    public void Draw()
    {
        Collect();
        Submit();
    }

    /// <summary>Finds what is to be drawn, without a call to OpenGL.</summary>
    public void Collect()
    {
        _world.Collect();
        _interface.Collect();
    }

    /// <summary>Draws what <see cref="Collect"/> found.</summary>
    public void Submit()
    {
        var size = App.Current.Screen.Size;
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        _world.Draw();
        _interface.Draw(size);
    }

    /// <summary>Has the driver start on what was submitted, without waiting for it.</summary>
    public void Flush() => _gl.Flush();

    public void ForgetWorld() => _world.Forget();

    public void Dispose() => _second?.Dispose();

    /// <summary>What was drawn last and not yet presented.</summary>
    public Texture ReadBack()
    {
        var size = App.Current.Screen.Size;
        var picture = new Texture((int)size.X, (int)size.Y);
        var stride = picture.Width * 4;
        for (var row = 0; row < picture.Height; row++)
        {
            var pixels = picture.Pixels.AsSpan(row * stride, stride);
            _gl.ReadPixels(0, picture.Height - 1 - row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }
}
