/*
 * Recognises swipes by comparing where and when a touch began with where and when it ended. Init
 * must be called to start listening and Dispose to stop. In between, StartTouch stores the start
 * and EndTouch raises at most one of the four direction events.
 */
using Client.Data.Catalogs;
using Client.InputActions;
using Client.Others;
using Engine.Input.Actions;

namespace Client.Gameplay.Car.Input;

/// <summary>Tells a quick, long stroke from a touch, when the finger lifts.</summary>
public sealed class SwipeDetector : IDisposable
{
    private readonly IA_Gameplay _inputActions = InputActionHandler.GameplayInput;
    private Vector2 _startPosition;
    private double _startTime;

    public event Action<SwipeData>? SwipeLeft;

    public event Action<SwipeData>? SwipeRight;

    public event Action<SwipeData>? SwipeUp;

    public event Action<SwipeData>? SwipeDown;

    public void Init()
    {
        _inputActions.Gameplay.TouchPress.Started += StartTouch;
        _inputActions.Gameplay.TouchPress.Cancelled += EndTouch;
    }

    public void Dispose()
    {
        _inputActions.Gameplay.TouchPress.Started -= StartTouch;
        _inputActions.Gameplay.TouchPress.Cancelled -= EndTouch;
    }

    private void StartTouch(ActionEvent press) => (_startPosition, _startTime) = (_inputActions.Gameplay.TouchPosition.Vector2, press.Time);

    private void EndTouch(ActionEvent release)
    {
        var settings = GameCatalogs.Instance.InputSettings.Items;
        var swipe = new SwipeData(_startPosition, _inputActions.Gameplay.TouchPosition.Vector2);
        var delta = swipe.Delta;
        // Both limits are inclusive: a stroke of exactly the longest duration and the shortest
        // distance still counts.
        if (release.Time - _startTime > settings.MaxSwipeDuration || delta.Length() < settings.MinSwipeDistance)
            return;

        // The longer axis decides, so a delta of (30, -80) is a swipe down. An exact diagonal
        // counts as vertical.
        if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            (delta.X > 0 ? SwipeRight : SwipeLeft)?.Invoke(swipe);
        else
            (delta.Y > 0 ? SwipeUp : SwipeDown)?.Invoke(swipe);
    }
}
