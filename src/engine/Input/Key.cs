namespace Engine.Input;

/// <summary>Keys by their place on the keyboard, whatever its layout prints on them.</summary>
public enum Key
{
    Other,
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    LeftShift,
    RightShift,
    Enter,
    Escape,
}
