using Desktop.Services;
using Engine.Input;
using Engine.Platform;
using Engine.Platform.Services;
using Microsoft.Extensions.Time.Testing;

namespace Harness;

/// <summary>An App without a window, on a hand-moved clock. Disposing it fails on any error line that was not taken.</summary>
public class TestApp : IDisposable
{
    /// <summary>A hair over one physics step, so that every frame has one.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly Surroundings _surroundings;
    private bool _isDisposed;

    public TestApp(
        IKeyValueStore? store = null, IHttp? http = null, TestDevice? device = null, int seed = 1, PlatformServices? services = null)
    {
        Device = device ?? new TestDevice();
        _surroundings = new Surroundings(Time, Device, store ?? new CommittedStore(), http ?? new NoNetwork(), Log)
        {
            Services = services ?? StandIns.Create(() => Phone),
            Seed = seed,
        };
        App = new App(_surroundings);
    }

    public App App { get; private set; }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));

    public TestDevice Device { get; }

    /// <summary>What the stand-ins answer about privacy options and installed packages.</summary>
    public StandInSettings Phone { get; set; } = StandInSettings.Default;

    public TestLog Log { get; } = new();

    public IKeyValueStore Store => _surroundings.Store;

    /// <summary>Puts a component on a new object of the active scene, or a tree at its root.</summary>
    public T Add<T>(T node)
        where T : ISceneNode
    {
        if (node is SceneComponent { Owner: null } loose)
            new SceneObject(typeof(T).Name).With(loose);
        return App.Stage.Active.Add(node);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(FrameTime);
            App.RunFrame();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * 60));

    /// <summary>Runs frames until the condition holds; fails after the given game time.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * 60)
                throw new TimeoutException($"The condition did not come true within {withinSeconds} s.");
            RunFrames();
        }
    }

    /// <summary>Hands the engine the events and runs one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            App.Input.Post(happened);
        RunFrames();
    }

    public void Tap(Key key) => Send(InputEvent.KeyChange(key, isDown: true), InputEvent.KeyChange(key, isDown: false));

    public void ClickAt(Vector2 point) =>
        Send(InputEvent.PointerMove(point), InputEvent.PointerButton(point, isDown: true), InputEvent.PointerButton(point, isDown: false));

    /// <summary>
    /// Where a game cannot be started or taken into a race, it is ended at once, so that the tests after it can start theirs:
    /// a test class that starts it in its constructor is never disposed when the constructor fails.
    /// </summary>
    /// <returns>What <paramref name="start"/> gives.</returns>
    public T EndedOnFailure<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure)
        {
            try
            {
                Dispose();
            }
            catch (Exception unexpected)
            {
                // The error lines of the game say why it never got there.
                throw new AggregateException(failure, unexpected);
            }

            throw;
        }
    }

    /// <summary>Ends the App and starts an empty one in the same surroundings, some time later.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        App.Dispose();
        Time.Advance(closedFor);
        App = new App(_surroundings);
    }

    /// <summary>Ends the App as killing its process would, and starts an empty one over what the store had committed.</summary>
    public void Kill(TimeSpan closedFor = default)
    {
        var store = Store as CommittedStore ?? throw new InvalidOperationException("Only a committed store outlives a kill.");
        store.Die();
        Restart(closedFor);
        store.Revive();
    }

    /// <summary>Once; a second call, as by a test that disposes a game that failed to start, does nothing.</summary>
    public virtual void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        GC.SuppressFinalize(this);
        App.Dispose();
        if (Log.TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Unexpected error lines:\n{string.Join('\n', errors.Take(10))}");
    }
}
