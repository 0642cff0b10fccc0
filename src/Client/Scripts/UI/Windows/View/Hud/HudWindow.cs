/*
 * Joins the race displays into one window and passes them the car, race and track from its
 * parameters. Init publishes the window as Instance, through which other code reaches the
 * countdown and the touch hints; Show hands the parameters to the views.
 */
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Race;
using Orvane.Configs;

namespace Client.UI.Windows.View.Hud;

public sealed class HudWindow(
    SceneObject fpsCounter,
    CommonButton pauseButton,
    RaceView raceView,
    RaceCountdown raceCountdown,
    RaceWrongWayView raceWrongWay,
    CarStuckView carStuckView,
    NitroBar nitroBar,
    SpeedometerView speedometerView,
    TouchHintView touchHintView) : WindowParameterized<HubParameters>
{
    private readonly SceneObject _fpsCounter = fpsCounter;
    private readonly CommonButton _pauseButton = pauseButton;
    private readonly RaceView _raceView = raceView;
    private readonly RaceWrongWayView _raceWrongWay = raceWrongWay;
    private readonly CarStuckView _carStuckView = carStuckView;
    private readonly NitroBar _nitroBar = nitroBar;
    private readonly SpeedometerView _speedometerView = speedometerView;

    /// <summary>The HUD that was made last.</summary>
    public static HudWindow Instance => App.Shared<Latest<HudWindow>>().Window;

    public RaceCountdown RaceCountdown { get; } = raceCountdown;

    public TouchHintView TouchHintView { get; } = touchHintView;

    public override void Init()
    {
        base.Init();
        App.Shared<Latest<HudWindow>>().Window = this;
        _fpsCounter.IsActive = GameSettings.Instance.IsTest;
        _pauseButton.Clicked += () => WindowsController.Instance.Show(WindowType.Pause);
    }

    /// <summary>
    /// Runs again when Back returns from a window that replaced the HUD, so the Init of each view
    /// must bear repeated calls.
    /// </summary>
    public override void Show()
    {
        base.Show();
        _raceView.Init(Parameters.RaceController);
        _raceWrongWay.Init(Parameters.RaceController, Parameters.Spline);
        _carStuckView.Init(Parameters.Car.CarController, Parameters.RespawnController);
        _nitroBar.Init(Parameters.Car.CarNitro);
        _speedometerView.Init(Parameters.Car);
    }

    /// <summary>
    /// Forget clears the entry only if it is still this window, so destroying an old HUD leaves a
    /// newer one in place.
    /// </summary>
    protected override void OnDestroyed() => App.Shared<Latest<HudWindow>>().Forget(this);
}
