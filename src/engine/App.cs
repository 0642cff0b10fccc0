using Engine.Input;
using Engine.Physics;
using Engine.Platform;
using Engine.Platform.Services;
using Engine.Tweening;

namespace Engine;

/// <summary>
/// One run of the game, and the owner of everything process-wide. Disposing it and starting another over the same
/// store is a true relaunch.
/// </summary>
public sealed class App : IDisposable
{
    private static App? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly Surroundings _surroundings;

    public App(Surroundings surroundings)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another App is still running.");

        _surroundings = surroundings;
        Random = new Random(surroundings.Seed ?? Random.Shared.Next());
        Timeline = new Timeline(surroundings.Time);
        _current = this;
    }

    public static App Current => _current ?? throw new InvalidOperationException("No App is running.");

    public IDevice Device => _surroundings.Device;

    public IKeyValueStore Store => _surroundings.Store;

    public IHttp Http => _surroundings.Http;

    public PlatformServices Services => _surroundings.Services;

    /// <summary>The only source of chance in play, so that a seed repeats a whole run.</summary>
    public Random Random { get; }

    /// <summary>For what is only seen or heard. Drawing on it never changes how a seeded run plays.</summary>
    public Random CosmeticRandom { get; } = new(0);

    public Screen Screen { get; } = new();

    public InputHub Input { get; } = new();

    public Stage Stage { get; } = new();

    public ResourceShelf Resources { get; } = new();

    /// <summary>Frames a second that the host should not exceed; 0 leaves the pace to the host.</summary>
    public int FrameRateCap { get; set; }

    public bool VerticalSync { get; set; } = true;

    /// <summary>Set once the game has asked to quit; the host then stops running frames.</summary>
    public int? ExitCode { get; private set; }

    internal static ILogSink? LogSink => _current?._surroundings.Log;

    internal Timeline Timeline { get; }

    internal Simulation Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>
    /// The running App's one <typeparamref name="T"/>, made on first use and disposed with the App. Every static face
    /// (singleton, registry, class-level event or flag) keeps its state here.
    /// </summary>
    public static T Shared<T>()
        where T : class, new()
    {
        var app = Current;
        if (app._shared.TryGetValue(typeof(T), out var known))
            return (T)known;

        var made = new T();
        app._shared.Add(typeof(T), made);
        if (made is IDisposable disposable)
            app._disposables.Add(disposable);
        return made;
    }

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    public void RunFrame()
    {
        Timeline.BeginFrame();
        Stage.FinishLoads();
        Stage.StartNewcomers();
        Input.Dispatch();

        while (Timeline.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            Stage.Call(FramePhase.PhysicsStep);
            Physics.Step();
            Routines.Resume(FramePhase.PhysicsStep);
        }

        Physics.ShowBodies(Timeline.StepFraction);
        Stage.Call(FramePhase.Frame);
        Tweens.Advance();
        Routines.Resume(FramePhase.Frame);
        Stage.Call(FramePhase.EndOfFrame);
        Routines.Resume(FramePhase.EndOfFrame);
        Stage.RemoveDestroyed();
        Store.Commit();
    }

    /// <summary>Ends the run. The surroundings belong to whoever supplied them and stay open.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Stage.Clear();
            Routines.ReleaseAll();
            for (var i = _disposables.Count - 1; i >= 0; i--)
                _disposables[i].Dispose();
            Store.Commit();
        }
        finally
        {
            _current = null;
        }
    }
}
