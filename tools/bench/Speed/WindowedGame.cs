using Client.Gameplay.Car;
using Client.Utils.Helpers;
using Content;
using Desktop;
using Desktop.Services;
using Engine.Platform;
using Harness;

namespace Bench.Speed;

/// <summary>The game in its real window, on the real clock and a new save file, with nothing holding its frames back.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const double PatienceSeconds = 120;

    private readonly TempFolder _folder = new();
    private readonly SqliteStore _store;
    private readonly GameHost _host;

    public WindowedGame()
    {
        // Without a sound card nothing would be mixed; this driver takes the sound at the real rate and drops it.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        _store = new SqliteStore(_folder.PathOf("save.db"), Log, TimeProvider.System);
        var surroundings = new Surroundings(TimeProvider.System, new TestDevice(), _store, new NoNetwork(), Log)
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

    public void RunFrame() => _host.RunFrame();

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
        for (var deadline = Clock.RealTime + PatienceSeconds; !condition(); RunFrame())
        {
            if (Clock.RealTime > deadline)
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
