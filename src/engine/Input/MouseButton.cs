namespace Engine.Input;

/// <summary>The mouse's buttons beside the left one, which works the pointer.</summary>
public enum MouseButton
{
    None,
    Middle,
    Right,
}
