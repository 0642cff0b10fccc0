using Client.Audio;
using Client.Data.User;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.Utils;

namespace Client.DI;

/// <summary>The lobby's root. The first visit of a run counts as a launch; later ones may ask for a rating.</summary>
public sealed class LobbySceneContext(WindowsController windowsController) : SceneComponent
{
    private readonly WindowsController _windowsController = windowsController;

    protected override void OnStart()
    {
        _windowsController.Show(WindowType.Lobby);
        AudioController.Instance.PlayLobbyMusic();
        PauseController.UnPause();

        var (visits, statistics) = (App.Shared<Visits>(), UserStatistics.Instance);
        if (!visits.ShownOnce)
        {
            visits.ShownOnce = true;
            statistics.CountAppEnter();
        }
        else if (!statistics.WasRated.Value && !RateWindow.IsLaterClicked)
        {
            _windowsController.Show(WindowType.Rate);
        }
    }

    private sealed class Visits
    {
        public bool ShownOnce { get; set; }
    }
}
