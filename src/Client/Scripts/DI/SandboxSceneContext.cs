using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Client.Others;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Client.Utils.References;
using Engine.Splines;
using Orvane.DataHandlers;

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

        // The rest of what start-up would have brought up, and a race reads.
        InstantiateHelper.Instantiate(TemplateReferences.Instance.ProjectContext);
        UserOptions.Instance.Init(store);
        UserOptions.Instance.ApplyOptions();
        UserStatistics.Instance.Init(store);
    }

    protected override int GetBotsCount() => BotsCount;
}
