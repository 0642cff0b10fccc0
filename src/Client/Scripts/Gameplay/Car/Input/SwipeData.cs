/*
 * Carries a stroke's two end points, from which its direction and length follow.
 */
namespace Client.Gameplay.Car.Input;

/// <summary>In screen pixels.</summary>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition)
{
    public Vector2 Delta => EndPosition - StartPosition;
}
