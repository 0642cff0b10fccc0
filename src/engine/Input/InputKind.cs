namespace Engine.Input;

public enum InputKind
{
    Key,
    PointerButton,
    MouseButton,
    PointerMove,
    Wheel,
    Acceleration,
    Focus,
    Pause,
}
