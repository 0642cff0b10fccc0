/*
 * Keeps two angles: swipes move the target, and each frame brings the current one closer and
 * writes it to the object. A press that starts off the interface lets swipes count until it is
 * cancelled. OnWake readies the shared input actions, which OnStart needs in order to subscribe.
 */
using Client.InputActions;
using Client.Utils.Extensions;
using Engine.Input.Actions;

namespace Client.Others;

/// <summary>Turns an object about its y axis as the pointer is dragged beside the interface.</summary>
/// <param name="inertia">Per second: how fast the object catches up with the pointer.</param>
/// <param name="sensitivity">Degrees for a pixel.</param>
public sealed class ManualRotator(SceneObject target, float inertia = 10, float sensitivity = 0.5f) : SceneComponent
{
    private readonly SceneObject _target = target;
    private readonly float _inertia = inertia;
    private readonly float _sensitivity = sensitivity;
    private float _currentYRotation;
    private float _targetYRotation;
    private bool _isTouchPressed;

    private static IA_Gameplay.GameplayActions Actions => InputActionHandler.GameplayInput.Gameplay;

    protected override void OnWake() => InputActionHandler.Init();

    protected override void OnStart()
    {
        // Both angles begin at the object's own, so it doesn't turn before the first swipe.
        _currentYRotation = _targetYRotation = _target.LocalRotation.ToAngles().Y;
        Actions.TouchPress.Started += OnTouchStarted;
        Actions.TouchPress.Cancelled += OnTouchCancelled;
        Actions.Swipe.Performed += OnSwipe;
    }

    protected override void OnFrame()
    {
        // At 60 frames a second and an inertia of 10 the blend weight is 10 / 60, about 0.17.
        _currentYRotation = Scalar.Blend(_currentYRotation, _targetYRotation, Clock.FrameTime * _inertia);
        _target.LocalRotation = Rotations.FromAngles(_target.LocalRotation.ToAngles() with { Y = _currentYRotation });
    }

    protected override void OnDestroyed()
    {
        Actions.TouchPress.Started -= OnTouchStarted;
        Actions.TouchPress.Cancelled -= OnTouchCancelled;
        Actions.Swipe.Performed -= OnSwipe;
    }

    private void OnTouchStarted(ActionEvent touch) => _isTouchPressed = !Actions.TouchPosition.Vector2.IsPointerOverUIObject();

    /// <summary>
    /// Ends the turn where it is: with the target at 90 and the current angle at 60, both are 60
    /// afterwards.
    /// </summary>
    private void OnTouchCancelled(ActionEvent touch) => (_isTouchPressed, _targetYRotation) = (false, _currentYRotation);

    private void OnSwipe(ActionEvent swipe)
    {
        // The pointer is tested again, so a drag that wanders over the interface stops counting
        // there. A swipe of 100 pixels at 0.5 takes 50 degrees off the target.
        if (_isTouchPressed && !Actions.TouchPosition.Vector2.IsPointerOverUIObject())
            _targetYRotation -= Actions.Swipe.Vector2.X * _sensitivity;
    }
}
