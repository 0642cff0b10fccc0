/*
 * Tells handlers of an input event which kind it is, so they can switch on it.
 */
namespace Engine.Input;

public enum InputKind
{
    Key,
    PointerButton,
    PointerMove,
    Wheel,
    Acceleration,
    Focus,
    Pause,
    MouseButton,
}
