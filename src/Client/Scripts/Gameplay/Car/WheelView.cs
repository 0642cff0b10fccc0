/*
 * Turns a car wheel's two scene objects, one easing towards the steering angle and the other set
 * outright to the rolling rotation it is given.
 */
namespace Client.Gameplay.Car;

/// <param name="horizontalRotationObject">Turned for steering.</param>
/// <param name="verticalRotationObject">Turned for rolling.</param>
public sealed class WheelView(SceneObject horizontalRotationObject, SceneObject verticalRotationObject) : SceneComponent
{
    private const float HorizontalRotationSpeed = 10;

    private readonly SceneObject _horizontalRotationObject = horizontalRotationObject;
    private readonly SceneObject _verticalRotationObject = verticalRotationObject;

    /// <summary>
    /// Blends from the current rotation by frame time times 10, about a sixth of the way at 60
    /// frames a second, so it takes repeated calls to reach the angle.
    /// </summary>
    public void UpdateHorizontalRotation(float input, float maxAngle) => _horizontalRotationObject.LocalRotation = Rotations.Blend(
        _horizontalRotationObject.LocalRotation,
        Rotations.About(Directions.Up, input * maxAngle),
        Clock.FrameTime * HorizontalRotationSpeed);

    public void UpdateVerticalRotation(Quaternion rotation) => _verticalRotationObject.LocalRotation = rotation;
}
