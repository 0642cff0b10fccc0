/*
 * Builds a race scene in one fixed sequence and holds the cars until a countdown ends. A derived
 * context supplies Prepare and GetBotsCount; OnStart then makes the player and bots, enters them
 * in the race, and links the view, camera and HUD. The cars stay without input until ReleaseCars
 * runs as the countdown's callback. The player, bots and respawn controller are kept in fields
 * that the later steps and the delayed callbacks read, so they have to be set first.
 */
using Client.Audio;
using Client.Data.Catalogs;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Gameplay.Car;
using Client.Gameplay.Race;
using Client.Gameplay.Race.Data;
using Client.Gameplay.Track;
using Client.Others;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Hud;
using Client.Utils;
using Client.Utils.Helpers;
using Client.Utils.References;
using Client.Utils.Routines;
using Engine.Splines;
using Orvane.Extensions;

namespace Client.DI;

/// <summary>What the track scenes and the sandbox share: the cars, the race, the camera, the HUD and the start sequence.</summary>
public abstract class RaceSceneContext(
    WindowsController windowsController, RaceController raceController, SplineHolder spline, SpawnPointsContainer spawnPoints)
    : SceneComponent
{
    private const int Laps = 2;
    private const int CountdownFrom = 3;

    /// <summary>Seconds from the scene's start.</summary>
    private const float CountdownDelay = 2;

    /// <summary>Seconds from the countdown's end.</summary>
    private const float HintsDelay = 1, StuckCheckDelay = 5;

    private readonly WindowsController _windowsController = windowsController;
    private readonly RaceController _raceController = raceController;
    private readonly SplineHolder _spline = spline;
    private readonly SpawnPointsContainer _spawnPoints = spawnPoints;
    private CarRespawnController _carRespawnController = null!;
    private CarRoot _player = null!;
    private CarRoot[] _bots = [];

    /// <summary>Runs before anything is made.</summary>
    protected abstract void Prepare();

    /// <summary>
    /// An upper limit: fewer bots appear when spawn points or pace rows run out.
    /// </summary>
    protected abstract int GetBotsCount();

    /// <summary>
    /// Sealed, so that a derived scene can change the sequence only through Prepare and
    /// GetBotsCount.
    /// </summary>
    protected sealed override void OnStart()
    {
        Prepare();
        // Prepare has to come before this line, since the sandbox loads the catalogs and user data
        // there.
        _player = CarCreator.CreatePlayer(UserData.Instance.CurrentCarId.Value, _spawnPoints.PlayerPoint);
        _bots = CreateBots(GetBotsCount());
        // Made before LinkHud, which hands it on to the HUD.
        _carRespawnController = _player.With(new CarRespawnController());
        _carRespawnController.Init(_player.CarController, _spline);

        CreateRace(new RaceData(Laps), _player.CarRaceMember, _bots.Select(bot => bot.CarRaceMember));
        LinkRaceView(_player);
        LinkCamera(_player);
        LinkHud(_player);
        AudioController.Instance.PlayGameplayMusic();

        PauseController.UnPause();
        // Standing still on the grid is no sign of being stuck, so the check rests until
        // ReleaseCars sets it going again.
        _player.CarController.CarStuckController.Pause();
        SetInputEnabled(false);
        // HudWindow.Instance is read inside the callback, when the delay is over and LinkHud has
        // long since asked for the HUD.
        this.WaitForSeconds(CountdownDelay, () => HudWindow.Instance.RaceCountdown.StartCountdown(CountdownFrom, ReleaseCars));
    }

    private static void LinkCamera(CarRoot player) =>
        InstantiateHelper.Instantiate(TemplateReferences.Instance.CameraController)?.Init(player);

    /// <summary>Every rival looks like a random car and drives like the player's, at the pace of its row of the catalog.</summary>
    private CarRoot[] CreateBots(int count)
    {
        var (catalogs, user) = (GameCatalogs.Instance, UserData.Instance);
        var carIds = catalogs.Cars.Items.Keys.ToList();
        // Read once and shared: every bot gets the player's current upgrade levels.
        var levels = user.GetCurrentCarUpgradesLevelsData();
        // Zip stops at the shorter side. With a count of 5, 4 points and 6 pace rows, 4 bots are
        // made, and the first point gets the first row, the second point the second, and so on.
        return [.. _spawnPoints.BotPoints.Take(count).Zip(catalogs.BotsParameters.Items.Values, CreateBot)];

        CarRoot CreateBot(SceneObject point, BotsParametersItem pace) => CarCreator.CreateBot(carIds.GetRandomElement(), new()
        {
            CarUpgradesLevels = levels,
            CarParameters = user.GetCurrentCarParametersMultiplied(pace.Multiplier),
            SpawnPoint = point,
            TargetSpline = _spline,
        });
    }

    private void CreateRace(IRaceData data, IRaceMember player, IEnumerable<IRaceMember> bots)
    {
        _raceController.Init(data);
        // Prepend makes the player the first member added, ahead of the bots.
        foreach (var member in bots.Prepend(player))
            _raceController.AddMember(member);
    }

    private void LinkRaceView(CarRoot player) => _raceController.ObserveMember(player.CarRaceMember);

    private void LinkHud(CarRoot player) =>
        _windowsController.Show(WindowType.Hud, new HubParameters(player, _raceController, _carRespawnController, _spline));

    private void ReleaseCars()
    {
        SetInputEnabled(true);
        // In a track scene Prepare has already counted this race, so 1 means the player's first.
        if (UserStatistics.Instance.RaceEnterCount.Value == 1)
            this.WaitForSeconds(HintsDelay, HudWindow.Instance.TouchHintView.PlayAnimation);
        this.WaitForSeconds(StuckCheckDelay, _player.CarController.CarStuckController.UnPause);
    }

    /// <summary>
    /// Covers the player and the bots alike, so nobody can start early. It relies on both fields
    /// being filled.
    /// </summary>
    private void SetInputEnabled(bool isEnabled)
    {
        foreach (var car in _bots.Append(_player))
            car.CarController.IsInputEnabled = isEnabled;
    }
}
