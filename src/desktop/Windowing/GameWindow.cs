using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. Disposing it frees everything that was made on the GPU.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Zumbra Race";
    private const int Width = 1280;
    private const int Height = 720;
    private const int SmoothingSamples = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    public GameWindow()
    {
        // The first picture loads the drawing library; that is done while the display and the driver start.
        var icon = Task.Run(WindowIcon.Paint);
        StartVideo();

        // Only a context can name its renderer, and edge smoothing would halve a software renderer's frame rate.
        var isOpen = TryOpen(samples: 0);
        if (isOpen && !SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)))
            isOpen = TryOpen(SmoothingSamples) || TryOpen(samples: 0);
        if (!isOpen)
            throw Refuse($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(_window, Width / 2, Height / 2);
        SetIcon(icon.GetAwaiter().GetResult());
        SDL_ShowWindow(_window);
    }

    public GL Gl { get; private set; } = null!;

    public string RendererName => Gl.GetStringS(StringName.Renderer);

    /// <summary>Whether the renderer paints on threads of its own but sets up each triangle on the thread that draws it.</summary>
    public bool IsPaintedOnThreads => RendererName.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    public bool IsSynchronised
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>From the window system's units, counted from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>A second context for another thread to draw into this window with; null where the driver makes none.</summary>
    public SharedContext? OpenSharedContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(_window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(_window, _context);
        return context is null ? null : new SharedContext(_window, context);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// Out of the taskbar and over the other windows, where the window manager lets a program ask for that. On Windows the copy
    /// that asks has passed on its right to the foreground, which SDL then takes up only when told to.
    /// </summary>
    public void BringForward()
    {
        if (IsMinimised)
            SDL_RestoreWindow(_window);
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, OperatingSystem.IsWindows() ? "1" : "0");
        SDL_RaiseWindow(_window);
    }

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    private void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "zumbra-race");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', VideoDrivers().Where(driver => driver != "wayland")));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Refuse($"There is no display to open a window on: {SDL_GetError()}");

        // What SDL falls back on when it finds no display; the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Refuse("There is no display to open a window on.");
    }

    /// <summary>
    /// SDL tries a Wayland display before X11. Without a socket given or a runtime folder to look for one in, a Wayland client
    /// can never connect, and its library says so as an error on the terminal, where the game runs fine on X11.
    /// </summary>
    private static bool CanReachWayland() => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    /// <summary>Those that SDL was built with, in the order in which it tries them.</summary>
    private static IEnumerable<string> VideoDrivers()
    {
        for (var index = 0; index < SDL_GetNumVideoDrivers(); index++)
            yield return SDL_GetVideoDriver(index) ?? "";
    }

    private bool TryOpen(int samples)
    {
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        _window = SDL_CreateWindow(Title, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            return false;

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        return true;
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private void Close()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
    }

    private LaunchException Refuse(string cause)
    {
        Dispose();
        return new LaunchException(cause);
    }
}
