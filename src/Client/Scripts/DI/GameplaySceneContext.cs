/*
 * Supplies what sets a real track apart from the sandbox: the race is counted in the statistics,
 * and the number of bots comes from the lobby's choice.
 */
using Client.Data.User;
using Client.DI.SceneParams;
using Client.DI.SceneParams.Base;
using Client.Gameplay.Race;
using Client.Gameplay.Track;
using Client.UI.Windows.Core;
using Engine.Splines;

namespace Client.DI;

/// <summary>The composition root of a track scene.</summary>
public sealed class GameplaySceneContext(
    WindowsController windowsController,
    RaceController raceController,
    SplineHolder spline,
    SpawnPointsContainer spawnPoints,
    int defaultBotsCount = 5) : RaceSceneContext(windowsController, raceController, spline, spawnPoints)
{
    private readonly int _defaultBotsCount = defaultBotsCount;

    /// <summary>
    /// Counted before the race is built, because ReleaseCars later compares this count with 1 to
    /// decide on the touch hint.
    /// </summary>
    protected override void Prepare() => UserStatistics.Instance.CountRaceEnter();

    protected override int GetBotsCount()
    {
        // The parameters stay until replaced, so loading a track again without new ones gives the
        // same count.
        if (SceneParametersHandler.TryGet<LobbyParameters>(out var parameters))
            return parameters.BotCount;

        Log.Warning("[GameplaySceneContext::GetBotsCount] No LobbyParameters found, using default bots count");
        return _defaultBotsCount;
    }
}
