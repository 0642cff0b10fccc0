/*
 * Names the screen areas by which MobileCarInput interprets touches and swipes.
 */
namespace Client.Gameplay.Car.Input;

public enum InputZone
{
    None = 0,
    NitroSwipe = 1,
    BrakeSwipe = 2,
    MovementLeft = 3,
    MovementRight = 4,
}
