/*
 * Drains SDL's event queue and turns each event into the engine's input. Pump sends a quit
 * straight to the App; the rest pass through Translate, which maps keys and buttons, converts
 * pointer positions with the window, and gives null for what the game should not hear. On a mobile
 * device the mouse is narrowed to what a finger can do.
 */
using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Hands the window's events to the App one by one, so that a press shorter than a frame still counts.</summary>
internal sealed class EventPump(GameWindow window, App app)
{
    private readonly GameWindow _window = window;
    private readonly App _app = app;

    /// <summary>The mouse then stands in for a finger, which neither hovers nor has a wheel.</summary>
    private readonly bool _isTouch = app.Device.IsMobile;

    public unsafe void Pump()
    {
        SDL_Event happened;
        // Runs until the queue is empty, posting in the order of arrival, so a press and release
        // within one frame arrive as two inputs.
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                _app.Quit();
            else if (Translate(happened) is { } input)
                _app.Input.Post(input);
        }
    }

    /// <summary>
    /// Scancodes name the key's place, not its letter, so W, A, S and D keep their positions on
    /// other layouts. Unlisted keys still arrive, as Other, so that a card which any press
    /// dismisses hears them too.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        _ => Key.Other,
    };

    /// <summary>
    /// The left button is absent because Translate has already taken it as the pointer; null drops
    /// extra buttons.
    /// </summary>
    private static MouseButton? OtherButton(byte button) => button switch
    {
        SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// The first arm that matches wins, and an event whose guard fails falls through to null. So a
    /// held key's repeats are dropped, and on touch a right click or a move without the left button
    /// down gives nothing.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat =>
            InputEvent.KeyChange(KeyAt(happened.key.scancode), happened.key.down),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when happened.button.button == SDL_BUTTON_LEFT =>
            InputEvent.PointerButton(_window.ToScreen(happened.button.x, happened.button.y), happened.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when !_isTouch && OtherButton(happened.button.button) is { } button =>
            InputEvent.MouseButtonChange(button, happened.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when !_isTouch || (happened.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0 =>
            InputEvent.PointerMove(_window.ToScreen(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !_isTouch => InputEvent.Wheel(happened.wheel.y),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => InputEvent.Focus(isFocused: true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.Focus(isFocused: false),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => InputEvent.Pause(isPaused: true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED => InputEvent.Pause(isPaused: false),
        _ => null,
    };
}
