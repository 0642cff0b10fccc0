namespace Engine.Input;

/// <summary>
/// One thing that happened outside. There is one pointer, the mouse or the first finger; its positions are screen pixels
/// from the bottom left.
/// </summary>
/// <param name="IsOn">Pressed, focused or paused, by the kind.</param>
public readonly record struct InputEvent(
    InputKind Kind, bool IsOn = false, Key Key = Key.Other, Vector3 Value = default, MouseButton Button = MouseButton.None)
{
    public Vector2 Position => new(Value.X, Value.Y);

    public static InputEvent KeyChange(Key key, bool isDown) => new(InputKind.Key, isDown, key);

    public static InputEvent PointerButton(Vector2 position, bool isDown) => new(InputKind.PointerButton, isDown, Value: new(position, 0));

    /// <summary>A button that points at nothing: the pointer's own is the left one.</summary>
    public static InputEvent MouseButtonChange(MouseButton button, bool isDown) => new(InputKind.MouseButton, isDown, Button: button);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, Value: new(position, 0));

    /// <param name="notches">Positive away from the user.</param>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Value: new(0, notches, 0));

    /// <param name="gravities">Along the screen's axes, in g.</param>
    public static InputEvent Acceleration(Vector3 gravities) => new(InputKind.Acceleration, Value: gravities);

    public static InputEvent Focus(bool isFocused) => new(InputKind.Focus, isFocused);

    public static InputEvent Pause(bool isPaused) => new(InputKind.Pause, isPaused);
}
