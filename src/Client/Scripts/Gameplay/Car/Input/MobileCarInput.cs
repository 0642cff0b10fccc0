/*
 * Turns touches, swipes and tilt into a car's controls. Touch events only record whether a finger
 * is down, and swipes start the brake timer or raise Nitro; OnFrame then derives steering and
 * throttle from that state. The constructor subscribes and Dispose must be called to let go of the
 * touch actions.
 */
using Client.Data.Catalogs;
using Client.Data.Catalogs.Settings;
using Client.Data.User;
using Client.DI.Scoping;
using Client.InputActions;
using Client.Others;
using Client.Utils.References;
using Engine.Input.Actions;

namespace Client.Gameplay.Car.Input;

/// <summary>The car accelerates by itself; a held finger or the device's tilt steers, and swipes brake and fire the nitro.</summary>
public sealed class MobileCarInput : ICarInput, IFrameService, IDisposable
{
    private readonly IA_Gameplay.GameplayActions _actions = InputActionHandler.GameplayInput.Gameplay;
    private readonly InputSettingsObject _settings = GameCatalogs.Instance.InputSettings.Items;
    private readonly InputZonesReferences _zonesReferences = InputZonesReferences.Instance;
    private readonly SwipeDetector _swipeDetector = new();
    /// <summary>
    /// Seconds of braking left. It can end slightly below 0, which counts as not braking.
    /// </summary>
    private float _brakeTimer;
    private Vector2 _touchPosition;
    private bool _touchPressed;

    public MobileCarInput()
    {
        _actions.TouchPress.Started += OnTouchStarted;
        _actions.TouchPress.Cancelled += OnTouchEnded;
        _swipeDetector.SwipeUp += OnSwipeUp;
        _swipeDetector.SwipeDown += OnSwipeDown;
        _swipeDetector.Init();
        if (App.Current.Device.HasAccelerometer)
            _actions.Accelerometer.Enable();
    }

    public event Action? Nitro;

    public bool IsActive { get; set; }

    public float Vertical { get; set; }

    public float Horizontal { get; set; }

    /// <summary>Never set: a brake swipe works the throttle.</summary>
    public bool Brake { get; set; }

    public void OnFrame()
    {
        // Refreshed before Steering, which tests it against the zones. After a release the old
        // position remains but is not used.
        if (_touchPressed)
            _touchPosition = _actions.TouchPosition.Vector2;

        var (target, rate) = Steering();
        // Closes part of the gap each frame: at a rate of 5 and a frame of 0.02 s, steering at 0
        // moves to 0.1 on its way to 1.
        Horizontal = Scalar.Blend(Horizontal, target, rate * Clock.FrameTime);

        // Chosen before the timer is reduced, so even a braking time shorter than a frame slows
        // the car for one frame.
        Vertical = _brakeTimer > 0 ? _settings.AccelerationOnBraking : _settings.AutoAcceleration;
        if (_brakeTimer > 0)
            _brakeTimer -= Clock.FrameTime;
    }

    public void Dispose()
    {
        _actions.TouchPress.Started -= OnTouchStarted;
        _actions.TouchPress.Cancelled -= OnTouchEnded;
        // The swipe handlers stay attached, but this object owns the detector, and disposing it
        // cuts it off from touches.
        _swipeDetector.Dispose();
    }

    private (float Target, float Rate) Steering()
    {
        // Looked up on each call, so a change of the option takes effect at once. Touches do not
        // steer in this mode, though swipes still work.
        if (UserOptions.Instance.MobileInputControl.Value == MobileInputControl.Slopes)
            return (_actions.Accelerometer.Vector3.X * _settings.SlopeCoef, _settings.IncreaseSteerSpeed);
        if (!_touchPressed)
            return (0, _settings.ReductionSteerSpeed);

        // Right is tested first and wins where the zones overlap. A finger in neither zone steers
        // back to 0, at the increase rate rather than the release rate.
        var side = IsIn(InputZone.MovementRight, _touchPosition) ? 1 : IsIn(InputZone.MovementLeft, _touchPosition) ? -1 : 0;
        return (side, _settings.IncreaseSteerSpeed);
    }

    private void OnTouchStarted(ActionEvent press) => _touchPressed = true;

    private void OnTouchEnded(ActionEvent release) => _touchPressed = false;

    private void OnSwipeUp(SwipeData swipe)
    {
        if (IsIn(InputZone.NitroSwipe, swipe))
            Nitro?.Invoke();
    }

    private void OnSwipeDown(SwipeData swipe)
    {
        // A swipe during braking adds no time. Adding instead of assigning carries over the last
        // overshoot: a timer at -0.01 and a braking time of 0.5 give 0.49.
        if (IsIn(InputZone.BrakeSwipe, swipe) && _brakeTimer <= 0)
            _brakeTimer += _settings.BrakingTime;
    }

    /// <summary>
    /// Both ends must lie in the zone; the path between them is not checked.
    /// </summary>
    private bool IsIn(InputZone zone, SwipeData swipe) => IsIn(zone, swipe.StartPosition) && IsIn(zone, swipe.EndPosition);

    private bool IsIn(InputZone zone, Vector2 point) => _zonesReferences.InputZones[zone].InZone(point);
}
