using System.Collections.Immutable;

namespace Engine.Input;

/// <summary>
/// Takes the host's events and replays them, in order, at the start of the next frame; so a press and its release
/// within one frame are both seen.
/// </summary>
public sealed class InputHub
{
    private readonly Queue<InputEvent> _posted = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<MouseButton> _heldButtons = [];
    private ImmutableArray<Action<InputEvent>> _listeners = [];
    private Action<InputEvent>? _holder;
    private bool _isButtonHeld;

    /// <summary>Raised with every event, reserved or not, before the listeners hear it: the interface's way in.</summary>
    internal event Action<InputEvent>? Arrived;

    /// <summary>Raised every frame, after its events.</summary>
    internal event Action? Dispatched;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer has moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown => _isButtonHeld && !IsReserved;

    public bool IsReserved => _holder is not null;

    /// <summary>How far the wheel has turned in this frame, in notches, positive away from the user.</summary>
    public float WheelDelta { get; private set; }

    public Vector3 Acceleration { get; private set; }

    public bool IsDown(Key key) => _heldKeys.Contains(key) && !IsReserved;

    public bool IsDown(MouseButton button) => _heldButtons.Contains(button) && !IsReserved;

    public void Post(InputEvent happened) => _posted.Enqueue(happened);

    /// <summary>The listener hears every event after the hub's state has taken it in. Key repeats are left out.</summary>
    public void Listen(Action<InputEvent> listener) => _listeners = _listeners.Add(listener);

    public void StopListening(Action<InputEvent> listener) => _listeners = _listeners.Remove(listener);

    /// <summary>
    /// Keeps keys and pointer from the game: nothing reads as held, and presses go to the holder in place of the listeners.
    /// Releases still reach those, so that nothing sticks. The interface keeps the pointer; the holder covers what it must not reach.
    /// </summary>
    public void Reserve(Action<InputEvent> holder) => _holder = holder;

    public void EndReservation() => _holder = null;

    internal void Dispatch()
    {
        (PointerDelta, WheelDelta) = (Vector2.Zero, 0);
        while (_posted.TryDequeue(out var happened))
            Take(happened);
        Dispatched?.Invoke();
    }

    private void Take(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.Key when !(happened.IsOn ? _heldKeys.Add(happened.Key) : _heldKeys.Remove(happened.Key)):
            case InputKind.PointerButton when happened.IsOn == _isButtonHeld:
            case InputKind.MouseButton when !(happened.IsOn ? _heldButtons.Add(happened.Button) : _heldButtons.Remove(happened.Button)):
                return;
            case InputKind.PointerButton:
                _isButtonHeld = happened.IsOn;
                PointerPosition = happened.Position;
                break;
            case InputKind.PointerMove:
                PointerDelta += IsReserved ? Vector2.Zero : happened.Position - PointerPosition;
                PointerPosition = happened.Position;
                break;
            case InputKind.Wheel:
                WheelDelta += IsReserved ? 0 : happened.Value.Y;
                break;
            case InputKind.Acceleration:
                Acceleration = happened.Value;
                break;
            case InputKind.Focus when !happened.IsOn:
                ReleaseKeys();
                break;
        }

        Announce(happened);
    }

    /// <summary>A key or button let go in another window is never reported to this one.</summary>
    private void ReleaseKeys()
    {
        foreach (var key in _heldKeys.ToArray())
            Take(InputEvent.KeyChange(key, isDown: false));
        foreach (var button in _heldButtons.ToArray())
            Take(InputEvent.MouseButtonChange(button, isDown: false));
    }

    /// <summary>To the listeners of the moment: a change of the list takes effect from the next event.</summary>
    private void Announce(InputEvent happened)
    {
        var isPress = happened is { Kind: InputKind.Key or InputKind.PointerButton or InputKind.MouseButton, IsOn: true };
        var isReservable = isPress || happened.Kind is InputKind.PointerMove or InputKind.Wheel;
        if (isPress)
            Log.Guard(happened, _holder);

        Log.Guard(happened, Arrived);
        foreach (var listener in _listeners)
        {
            if (!(isReservable && IsReserved))
                Log.Guard(happened, listener);
        }
    }
}
