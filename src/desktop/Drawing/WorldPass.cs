using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Clears the frame and draws what the current camera sees.</summary>
internal sealed class WorldPass
{
    /// <summary>World units; keeps a flat shadow above ground that curves a little.</summary>
    private const float ShadowLift = 0.02f;

    /// <summary>
    /// A software renderer sets up every triangle on the thread that draws, and its painting threads start only at a flush.
    /// Flushing between the solid draws lets them paint the near things while the far ones are still set up.
    /// </summary>
    public const int DrawsPerFlush = 16;

    private static readonly Material SkyMaterial = new() { IsLit = false, IsFogged = false };
    private static readonly Material ShadowMaterial = new() { IsLit = false, IsTwoSided = true, Blending = Blending.Decal };

    private readonly GL _gl;
    private readonly OwnCopies _copies;
    private readonly MeshPainter _painter;
    private readonly SecondPainter? _second;
    private readonly DrawQueue _queue = new();
    private readonly Atmosphere _defaultAtmosphere = new();
    private (Atmosphere Atmosphere, Mesh Dome)? _sky;
    private Camera? _camera;
    private bool _isWarm;

    /// <param name="second">Draws the nearer half of the solid things, where the driver gains from it.</param>
    public WorldPass(GL gl, SecondPainter? second)
    {
        (_gl, _second) = (gl, second);
        _copies = new OwnCopies(gl);
        _painter = new MeshPainter(gl, _copies);

        // The second context's vertex arrays over deleted buffers must go before the buffers' names are given again.
        if (second is not null)
            _copies.Dropped += buffers => { if (second.IsReady) second.Copies.Forget(buffers); };
    }

    public void Collect()
    {
        _camera = Camera.Current;
        if (_camera is null)
            _queue.Clear();
        else
            _queue.Collect(_camera);
    }

    public void Draw()
    {
        var atmosphere = Atmosphere.Current ?? _defaultAtmosphere;
        if (_camera is not { } camera)
        {
            Clear(Color.Black);
            return;
        }

        Clear(atmosphere.Horizon);
        _painter.BeginFrame(camera, atmosphere);

        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        WarmUp(atmosphere);
        DrawSolid(camera, atmosphere);
        DrawSky(camera, atmosphere);

        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(-2, -4);
        DrawAll(Blending.Decal);
        DrawShadows(atmosphere);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        DrawAll(Blending.Translucent);
        DrawAll(Blending.Additive);
        _painter.EndFrame();
    }

    /// <summary>Lets go of all that was drawn, and of the GPU's copies of it.</summary>
    public void Forget()
    {
        _painter.DropAll();
        _queue.Clear();
        _camera = null;
        _sky = null;
    }

    private void Clear(Color color)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>A driver compiles a shader at its first use. Only tracks are textured, and they have least time to spare.</summary>
    private void WarmUp(Atmosphere atmosphere)
    {
        if (!_isWarm)
            _painter.Draw(SkyDome.Of(atmosphere), Material.Unlit with { Texture = new Texture(4, 4) }, Matrix4x4.CreateScale(0));
        _isWarm = true;
    }

    /// <summary>
    /// Where a second painter is ready, it draws the nearer untextured things that make up half the indices, and flushes them as
    /// it goes. This thread draws the others meanwhile, and flushes them once the second painter's are, so that they are
    /// painted after them.
    /// </summary>
    private void DrawSolid(Camera camera, Atmosphere atmosphere)
    {
        if (_second is not { } second || !second.Prepare())
        {
            DrawAll(Blending.Opaque);
            return;
        }

        var items = _queue[Blending.Opaque];
        var nearer = NearerHalf(items);
        for (var i = 0; i < nearer; i++)
        {
            if (SecondPainter.Takes(items[i]))
                second.Copies.Lend(items[i].Mesh, _copies.Lend(items[i].Mesh));
        }

        // The clear and the uploads reach the driver before the second context draws over them.
        _gl.Flush();
        second.Start(camera, atmosphere, _queue, nearer, App.Current.Screen.Size);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (i >= nearer || !SecondPainter.Takes(item))
                _painter.Draw(item.Mesh, _queue.RunsOf(item), item.Material, item.Placement);
        }

        second.Finish();
        _gl.Flush();
    }

    /// <summary>How many of the first entries hold, in those that the second painter takes, half of all the indices.</summary>
    private int NearerHalf(ReadOnlySpan<DrawQueue.Entry> items)
    {
        var total = 0L;
        foreach (ref readonly var item in items)
            total += IndicesOf(item);

        var (count, taken) = (0, 0L);
        for (; count < items.Length; count++)
        {
            var more = SecondPainter.Takes(items[count]) ? IndicesOf(items[count]) : 0;
            if (2 * (taken + more) > total)
                break;
            taken += more;
        }

        return count;
    }

    private int IndicesOf(in DrawQueue.Entry item)
    {
        var runs = _queue.RunsOf(item);
        if (runs.IsEmpty)
            return item.Mesh.Indices.Count;

        var count = 0;
        foreach (var run in runs)
            count += run.Count;
        return count;
    }

    private void DrawAll(Blending blending)
    {
        var items = _queue[blending];
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            _painter.Draw(item.Mesh, _queue.RunsOf(item), item.Material, item.Placement);
            if (blending == Blending.Opaque && i % DrawsPerFlush == DrawsPerFlush - 1)
                _gl.Flush();
        }
    }

    /// <summary>At the farthest depth and after everything solid, so that only the sky that shows is shaded.</summary>
    private void DrawSky(Camera camera, Atmosphere atmosphere)
    {
        if (_sky?.Atmosphere != atmosphere)
            _sky = (atmosphere, SkyDome.Of(atmosphere));

        var aroundCamera = Matrix4x4.CreateScale(camera.Far / 2) * Matrix4x4.CreateTranslation(camera.Owner.Position);
        _gl.DepthRange(1.0, 1.0);
        _painter.Draw(_sky.Value.Dome, SkyMaterial, aroundCamera);
        _gl.DepthRange(0.0, 1.0);
    }

    /// <summary>The stencil lets each pixel be darkened once, however many faces and casters fall on it.</summary>
    private void DrawShadows(Atmosphere atmosphere)
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var shadow in Roster<GroundShadow>.Current)
        {
            if (shadow.TryFlatten(atmosphere.ToSun, ShadowLift, out var placement))
                _painter.Draw(shadow.Caster, ShadowMaterial, placement, atmosphere.Shadow);
        }

        _gl.Disable(EnableCap.StencilTest);
    }
}
