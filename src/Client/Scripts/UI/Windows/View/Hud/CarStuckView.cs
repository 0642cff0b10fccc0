/*
 * Checks the car on each tick of the global timer and switches the respawn button on or off to
 * match; a click respawns the car along the spline.
 */
using Client.Gameplay.Car;
using Client.Others;
using Client.UI.Buttons;

namespace Client.UI.Windows.View.Hud;

/// <summary>Offers a respawn while the player's car is stuck.</summary>
public sealed class CarStuckView(CommonButton respawnButton) : ActionButton(respawnButton)
{
    private readonly SceneObject _respawnButton = respawnButton.Owner;
    private CarController? _carController;
    private CarRespawnController? _respawnController;

    /// <summary>
    /// Until this is called the button is hidden on each tick and a click does nothing. Calling it
    /// again moves the view to another car.
    /// </summary>
    public void Init(CarController carController, CarRespawnController respawnController) =>
        (_carController, _respawnController) = (carController, respawnController);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalTimer.Instance.Tick += OnTick;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GlobalTimer.Instance.Tick -= OnTick;
    }

    protected override void OnClicked() => _respawnController?.RespawnAlongSpline();

    private void OnTick() => _respawnButton.IsActive = _carController is { IsStuck: true };
}
