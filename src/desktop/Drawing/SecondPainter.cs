using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// Draws the nearest untextured solid things in a second context, on a thread of its own, while the game thread draws the
/// others. A software renderer sets up each triangle on the thread that draws it, so two threads set up the solid things in
/// about half the time. Its painting threads take what each context flushes in the order that it was flushed, and the depth
/// test keeps the picture the same whichever context drew a thing.
/// </summary>
/// <remarks>
/// Textures stay with the game thread's context: the software renderer corrupted its memory when both contexts sampled one
/// texture at once.
/// </remarks>
internal sealed class SecondPainter : IDisposable
{
    private readonly SharedContext _context;
    private readonly GL _gl;
    private readonly Worker _worker;
    private MeshPainter? _painter;
    private BorrowedCopies _copies = null!;
    private volatile bool _isReady;
    private bool _isPreparing;
    private bool _isFaulty;
    private bool _isStopping;
    private Job _job;

    public SecondPainter(GL gl, SharedContext context)
    {
        (_gl, _context) = (gl, context);
        _worker = new Worker("Second painter", Run);
    }

    /// <summary>False until its shaders are built, and for good once a frame has failed.</summary>
    public bool IsReady => _isReady && !_isFaulty;

    /// <summary>What it may draw; see <see cref="BorrowedCopies"/> for when they are lent.</summary>
    public BorrowedCopies Copies => _copies;

    /// <summary>Builds its shaders on its thread at the first call, so that they do not hold back the first scene.</summary>
    /// <returns>Whether it is ready.</returns>
    public bool Prepare()
    {
        if (!_isPreparing)
            _worker.Start();
        _isPreparing = true;
        return IsReady;
    }

    /// <summary>Whether it draws this entry of the queue, if the entry is among those that it is started on.</summary>
    public static bool Takes(in DrawQueue.Entry entry) => entry.Material.Texture is null;

    /// <summary>Starts on those of the first <paramref name="count"/> solid entries of the queue that it takes, and flushes them.</summary>
    public void Start(Camera camera, Atmosphere atmosphere, DrawQueue queue, int count, Vector2 size)
    {
        _job = new Job(camera, atmosphere, queue, count, size);
        _worker.Start();
    }

    /// <summary>Waits until what was started is drawn and flushed, and lets go of the frame.</summary>
    /// <remarks>The camera and the atmosphere hold their whole scene, which must not outlive its end here.</remarks>
    public void Finish()
    {
        try
        {
            _worker.Wait();
        }
        catch
        {
            _isFaulty = true;
            throw;
        }
        finally
        {
            _job = default;
            _copies.EndLoan();
        }
    }

    public void Dispose()
    {
        _isStopping = true;
        try
        {
            _worker.Start();
            _worker.Wait();
        }
        finally
        {
            _worker.Dispose();
            _context.Dispose();
        }
    }

    private void Run()
    {
        if (_isStopping)
        {
            _painter?.DropAll();
            _context.Release();
        }
        else if (_painter is { } painter)
        {
            Draw(painter, _job);
        }
        else
        {
            Begin();
        }
    }

    private void Begin()
    {
        try
        {
            _context.MakeCurrent();
            _copies = new BorrowedCopies(_gl);
            _painter = new MeshPainter(_gl, _copies, drawsTextures: false);
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            _gl.DepthFunc(DepthFunction.Lequal);
            _gl.Enable(EnableCap.DepthTest);
            _gl.Disable(EnableCap.Blend);
            _isReady = true;
            Log.Info("Drawing the nearer solid things on a second thread");
        }
        catch (Exception exception)
        {
            Log.Warning($"Drawing on one thread only: {exception.Message}");
            _painter = null;
            _context.Release();
        }
    }

    private void Draw(MeshPainter painter, in Job job)
    {
        _gl.Viewport(0, 0, (uint)job.Size.X, (uint)job.Size.Y);
        painter.BeginFrame(job.Camera, job.Atmosphere);
        var items = job.Queue[Blending.Opaque];
        var drawn = 0;
        for (var i = 0; i < job.Count; i++)
        {
            ref readonly var item = ref items[i];
            if (!Takes(item))
                continue;

            painter.Draw(item.Mesh, job.Queue.RunsOf(item), item.Material, item.Placement);
            if (++drawn % WorldPass.DrawsPerFlush == 0)
                _gl.Flush();
        }

        painter.EndFrame();
        _gl.Flush();
    }

    private readonly record struct Job(Camera Camera, Atmosphere Atmosphere, DrawQueue Queue, int Count, Vector2 Size);
}
