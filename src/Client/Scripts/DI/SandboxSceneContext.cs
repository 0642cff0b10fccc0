using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Client.Orvane;
using Client.Others;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Client.Utils.References;
using Engine.Splines;
using Orvane.DataHandlers;
using Orvane.Utils;

namespace Client.DI;

/// <summary>The composition root of the test track: a race that is not counted, and that can be the first scene of a run.</summary>
public sealed class SandboxSceneContext(
    WindowsController windowsController, RaceController raceController, SplineHolder spline, SpawnPointsContainer spawnPoints)
    : RaceSceneContext(windowsController, raceController, spline, spawnPoints)
{
    private const int BotsCount = 5;

    protected override void Prepare()
    {
        if (GameCatalogs.Instance.IsInited)
            return;

        var store = new PrefsHandler();
        GameCatalogs.Instance.Init();
        UserData.Instance.Init(store);
        InputActionHandler.Init();

        // The rest of what start-up would have brought up, and that a race and the lobby after it read.
        InstantiateHelper.Instantiate(TemplateReferences.Instance.ProjectContext);
        App.Current.Stage.Active.Add(new SceneObject("Ticker").Carrying(new TickerController(), new FocusProxy(), new PauseProxy()));
        EntryPoint.Init();
        UserOptions.Instance.Init(store);
        UserOptions.Instance.ApplyOptions();
        UserDaily.Instance.Init(store);
        UserSpins.Instance.Init(store);
        UserStatistics.Instance.Init(store);
    }

    protected override int GetBotsCount() => BotsCount;
}
