using System.Diagnostics;
using Client.Gameplay.Car;
using Client.Utils.Helpers;
using Content;
using Desktop;
using Desktop.Services;
using Engine.Platform;
using Harness;
using Microsoft.Extensions.Time.Testing;

namespace Bench.Speed;

/// <summary>The game in its real window, on a new save file, with nothing holding its frames back.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const double PatienceSeconds = 120;

    private readonly TempFolder _folder = new();
    private readonly SqliteStore _store;
    private readonly GameHost _host;
    private readonly FakeTimeProvider? _clock;

    /// <param name="clock">Moved on by a physics step each frame, so that what is shown repeats exactly; the real clock if null.</param>
    public WindowedGame(FakeTimeProvider? clock = null)
    {
        _clock = clock;
        var time = clock ?? TimeProvider.System;

        // Without a sound card nothing would be mixed; this driver takes the sound at the real rate and drops it.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        _store = new SqliteStore(_folder.PathOf("save.db"), Log, time);
        var surroundings = new Surroundings(time, new TestDevice(), _store, new NoNetwork(), Log)
        {
            Services = StandIns.Create(() => StandInSettings.Default),
            Seed = 1,
        };
        Log.TolerateBeingOffline();
        _host = new GameHost(surroundings, _ => GameContent.Launch(new BuildSettings()));
        RunUntil(() => Stage.Active.Name == Content.Scenes.MenuScenes.Lobby.Name);
    }

    public Stage Stage => _host.App.Stage;

    private TestLog Log { get; } = new();

    /// <summary>Where the last frame's time went.</summary>
    public FrameCost LastFrameCost => _host.LastFrameCost;

    /// <param name="isClockStill">Keeps a manual clock where it is, so that the frame shows what the last one did.</param>
    public void RunFrame(bool isClockStill = false)
    {
        if (!isClockStill)
            _clock?.Advance(TimeSpan.FromSeconds(Clock.StepTime));
        _host.RunFrame();
    }

    /// <summary>Draws the frame as it stands, without running the game, and gives the picture.</summary>
    public Texture Capture() => _host.Capture();

    /// <summary>Runs until the next frame is the one that builds the track.</summary>
    public void AskForTrack(int mapId)
    {
        RunUntil(() => !ScreenSearch.IsOverlaid);
        GameplayLoadHelper.LoadMap(mapId);
        RunUntil(() => Stage.IsLoading);
    }

    /// <summary>Gives the player's car.</summary>
    public CarRoot RunToGreenLight()
    {
        RunUntil(() => !Stage.IsLoading && Stage.FindAll<CarRoot>().Count > 0);
        var player = Stage.FindAll<CarRoot>()[0];
        RunUntil(() => player.CarController.IsInputEnabled);
        return player;
    }

    public void RunUntil(Func<bool> condition)
    {
        for (var patience = Stopwatch.StartNew(); !condition(); RunFrame())
        {
            if (patience.Elapsed.TotalSeconds > PatienceSeconds)
                throw new TimeoutException($"The game got no further than the scene '{Stage.Active.Name}'.");
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _store.Dispose();
        _folder.Dispose();
        Log.TakeErrors().ForEach(Console.Error.WriteLine);
    }
}
