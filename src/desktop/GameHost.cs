using System.Diagnostics;
using System.Runtime.InteropServices;
using Content;
using Content.Tracks;
using Desktop.Drawing;
using Desktop.Sound;
using Desktop.Windowing;
using Engine.Interface;
using Engine.Text;

namespace Desktop;

/// <summary>Runs an <see cref="Engine.App"/> in a window: feeds it the player's input and shows what it holds.</summary>
public sealed class GameHost : IDisposable
{
    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly Renderer _renderer;
    private readonly Speakers _speakers;
    private int _paintedScene;
    private int _scenesShown;
    private bool _isWarmUpGivenBack;
    private volatile bool _isCalledForward;

    /// <summary>Whether the driver paints a frame that is not yet shown.</summary>
    private bool _isPainted;

    /// <param name="compose">Registers the content with the new App and asks for its first scene.</param>
    /// <exception cref="LaunchException">There is no display, no OpenGL 3.3 or no font.</exception>
    public GameHost(Surroundings surroundings, Action<App> compose)
    {
        Heaps.KeepFreedMemory();
        _window = new GameWindow();
        App = new App(surroundings);
        _speakers = new Speakers();
        try
        {
            VerifyFonts();
            Log.Info($"Drawing with {_window.RendererName}");
            _events = new EventPump(_window, App);
            _renderer = new Renderer(_window.Gl, _window.IsPaintedOnThreads ? _window.OpenSharedContext() : null);
            App.Screen.Size = _window.PixelSize;
            App.Shared<PaintingsAhead>().IsOn = true;
            App.Stage.Emptied += FreeLastScene;
            compose(App);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public App App { get; }

    /// <inheritdoc cref="Renderer.IsSharing"/>
    internal bool IsDrawingOnTwoThreads => _renderer.IsSharing;

    /// <summary>What the log says when a scene has first reached the screen.</summary>
    public static string FirstFrameLine(string scene) => $"Showing the scene '{scene}'";

    /// <summary>Plays at the App's own pace until it quits.</summary>
    /// <returns>The exit code.</returns>
    public int Run()
    {
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        var pacer = new FramePacer();
        while (App.ExitCode is null)
        {
            if (_isCalledForward)
                ComeForward();
            _window.IsSynchronised = App.VerticalSync;
            RunFrame();

            // A frame with time to spare is shown before the sleep; a late one while the next is simulated.
            if (_window.IsSynchronised || !pacer.IsLate(App.FrameRateCap))
                ShowPainted();
            pacer.Wait(App.FrameRateCap);
        }

        return App.ExitCode.Value;
    }

    /// <summary>Has the window brought forward before the next frame. Safe to call from any thread.</summary>
    public void BringForward() => _isCalledForward = true;

    /// <summary>Where the last frame's time went.</summary>
    public FrameCost LastFrameCost { get; private set; }

    /// <summary>
    /// Runs a frame and has the driver paint it, without waiting for the next one's time. The frame before is shown once this
    /// one is simulated, so that a software renderer's threads paint it while the game thread runs the game.
    /// </summary>
    public void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        WaitForSound();
        _events.Pump();
        App.Screen.Size = _window.PixelSize;
        App.RunFrame();
        if (_window.IsMinimised)
        {
            var shown = ShowPainted();
            TopUpSound();
            LastFrameCost = new FrameCost(Milliseconds(start, Stopwatch.GetTimestamp()) - shown, 0, 0, shown);
            return;
        }

        // What building a scene left over goes before the GPU's copies of it come.
        var isNewScene = _paintedScene != App.Stage.Active.Handle;
        if (isNewScene || IsWarmUpLeftOver)
            GiveBack();
        _paintedScene = App.Stage.Active.Handle;

        var simulated = Stopwatch.GetTimestamp();
        Log.Guard(_renderer, static renderer => renderer.Collect());
        var listed = Stopwatch.GetTimestamp();
        var presentation = ShowPainted();

        // The sound is mixed on a core that a software renderer leaves idle while the game thread makes the OpenGL calls.
        var shownBefore = Stopwatch.GetTimestamp();
        TopUpSound();
        var handedOver = Stopwatch.GetTimestamp();
        Log.Guard(_renderer, static renderer => renderer.Submit());
        var submitted = Stopwatch.GetTimestamp();

        // A software renderer's threads start on the picture at the flush, and paint it while the next frame is simulated.
        _renderer.Flush();
        _isPainted = true;
        var flushed = Stopwatch.GetTimestamp();

        // The first frame of a scene ends a wait, so it is not held back for the next one.
        if (isNewScene)
        {
            presentation += ShowPainted();
            Log.Info(FirstFrameLine(App.Stage.Active.Name));
            _scenesShown++;
        }

        LastFrameCost = new FrameCost(Milliseconds(start, simulated) + Milliseconds(shownBefore, handedOver) + Milliseconds(submitted, flushed),
            Milliseconds(simulated, listed), Milliseconds(handedOver, submitted), presentation);
    }

    /// <summary>Shows the frame that was painted last, if it has not been shown.</summary>
    /// <returns>The milliseconds spent waiting for the driver to finish it, and showing it.</returns>
    private double ShowPainted()
    {
        if (!_isPainted)
            return 0;

        var start = Stopwatch.GetTimestamp();
        _window.Present();
        _isPainted = false;
        return Milliseconds(start, Stopwatch.GetTimestamp());
    }

    /// <summary>Draws the App as it stands and gives the picture.</summary>
    public Texture Capture()
    {
        ShowPainted();
        _renderer.Draw();
        return _renderer.ReadBack();
    }

    public void Dispose()
    {
        WaitForSound();
        App.Dispose();
        _speakers.Dispose();
        _renderer?.Dispose();
        _window.Dispose();
    }

    private void TopUpSound() => Log.Guard(_speakers, static speakers => speakers.TopUp());

    /// <summary>The App's frame may start and stop sounds, so the last frame's mixing must have ended.</summary>
    private void WaitForSound() => Log.Guard(_speakers, static speakers => speakers.WaitForMixing());

    private static double Milliseconds(long start, long end) => Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;

    /// <summary>
    /// Not on the first scene, the start-up screen, which is there only to reach the lobby soon; and while a scene loads the
    /// garbage waits for that scene's first frame, so as not to lengthen the loading.
    /// </summary>
    private bool IsWarmUpLeftOver => !_isWarmUpGivenBack && GameContent.IsWarmedUp && _scenesShown > 1 && !App.Stage.IsLoading;

    /// <summary>
    /// Also once after the warm-up, which bakes a track in the lobby on a thread of its own and leaves some tens of megabytes
    /// of garbage: a menu makes too little garbage to have it collected.
    /// </summary>
    private void GiveBack()
    {
        _isWarmUpGivenBack |= GameContent.IsWarmedUp;
        Heaps.GiveBack();
    }

    /// <summary>So that two tracks are never in memory at once. A race makes too little garbage to have this happen by itself.</summary>
    private void FreeLastScene()
    {
        _renderer.ForgetWorld();
        TrackList.ForgetScenery();
        Heaps.GiveBack();
    }

    private void ComeForward()
    {
        _isCalledForward = false;
        Log.Info("Another copy of the game was started on this save and refused; bringing this window forward");
        _window.BringForward();
    }

    /// <summary>The first signal lets the frame finish and be saved; a second one ends a game that hangs.</summary>
    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = App.ExitCode is null;
        App.Quit();
    }

    private static void VerifyFonts()
    {
        try
        {
            App.Shared<FontLibrary>().Verify();
        }
        catch (MissingFontException missing)
        {
            throw new LaunchException(missing.Message);
        }
    }
}
