/*
 * Checks how input actions turn key, pointer and wheel events into phases and values. Each test
 * has its own TestApp, which delivers the events, and its own action set, which does not respond
 * until Enable is called. Tests therefore choose whether events come before or after that call,
 * then read the recorded phases or the current value.
 */
using Client.InputActions;
using Engine.Input;

namespace Tests.Gameplay;

public sealed class InputActionTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly IA_Gameplay _input = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tap_within_one_frame_goes_through_all_phases()
    {
        List<string> phases = [];
        _input.Gameplay.Nitro.Started += _ => phases.Add("started");
        _input.Gameplay.Nitro.Performed += _ => phases.Add("performed");
        _input.Gameplay.Nitro.Cancelled += _ => phases.Add("cancelled");

        // This tap comes before Enable and must leave no trace, so the expected list holds the
        // three phases of the second tap alone.
        _app.Tap(Key.RightShift);
        _input.Enable();
        _app.Tap(Key.RightShift);

        Assert.Equal(["started", "performed", "cancelled"], phases);
    }

    /// <summary>
    /// Space, W and A are already down when the actions are enabled. The brake must wait for a
    /// fresh press, while movement takes up the held keys at once: A gives -1 across and W gives 1
    /// forward.
    /// </summary>
    [Fact]
    public void Only_value_actions_take_up_what_was_held_before_they_were_enabled()
    {
        _app.Send(InputEvent.KeyChange(Key.Space, true), InputEvent.KeyChange(Key.W, true), InputEvent.KeyChange(Key.A, true));
        _input.Enable();
        _app.RunFrames();

        Assert.False(_input.Gameplay.Brake.IsPerformed);
        Assert.True(_input.Gameplay.Movement.IsPerformed);
        Assert.Equal(new Vector2(-1, 1), _input.Gameplay.Movement.Vector2);
    }

    [Fact]
    public void Actions_and_bindings_are_found_and_filtered()
    {
        _input.Enable();
        _app.Send(InputEvent.KeyChange(Key.Up, true));

        Assert.Same(_input.UI.Navigate, _input.FindAction("UI/Navigate"));
        // The tuple is evaluated from left to right, so the out variable is already set when the
        // second element reads it.
        Assert.Equal((1, _input.Gameplay.Movement), (_input.FindBinding(binding => binding.Name == "Arrows", out var action), action));
        // Up is still held, but it reaches the movement through the "Arrows" binding; filtering
        // that out must drop the value to zero without a key release.
        _input.BindingFilter = binding => binding.Name != "Arrows";
        Assert.Equal(Vector2.Zero, _input.Gameplay.Movement.Vector2);
    }

    /// <summary>
    /// Each name is paired with an event that moves the action and events that bring it back. The
    /// right button is let go by the loss of focus instead of a button event, and the wheel has no
    /// release at all: it must fall back to rest by itself.
    /// </summary>
    [Theory]
    [InlineData("Navigate")]
    [InlineData("Submit")]
    [InlineData("Cancel")]
    [InlineData("Point")]
    [InlineData("Click")]
    [InlineData("MiddleClick")]
    [InlineData("RightClick")]
    [InlineData("ScrollWheel")]
    public void Every_menu_action_answers_the_keyboard_or_the_mouse_and_comes_back_to_rest(string name)
    {
        var (action, point, phases) = (_input.FindAction($"UI/{name}")!, new Vector2(300, 200), new List<string>());
        action.Started += _ => phases.Add("started");
        action.Cancelled += _ => phases.Add("cancelled");
        _input.Enable();
        (InputEvent Press, InputEvent[] Release) control = name switch
        {
            "Navigate" => (InputEvent.KeyChange(Key.Left, true), [InputEvent.KeyChange(Key.Left, false)]),
            "Submit" => (InputEvent.KeyChange(Key.Enter, true), [InputEvent.KeyChange(Key.Enter, false)]),
            "Cancel" => (InputEvent.KeyChange(Key.Escape, true), [InputEvent.KeyChange(Key.Escape, false)]),
            "Point" => (InputEvent.PointerMove(point), [InputEvent.PointerMove(Vector2.Zero)]),
            "Click" => (InputEvent.PointerButton(point, true), [InputEvent.PointerButton(point, false)]),
            "MiddleClick" =>
                (InputEvent.MouseButtonChange(MouseButton.Middle, true), [InputEvent.MouseButtonChange(MouseButton.Middle, false)]),
            "RightClick" => (InputEvent.MouseButtonChange(MouseButton.Right, true), [InputEvent.Focus(isFocused: false)]),
            _ => (InputEvent.Wheel(-2), []),
        };

        _app.Send(control.Press);
        // Read before the release is sent, since the value is back at rest afterwards.
        var held = action.Vector3;
        _app.Send(control.Release);

        Assert.NotEqual(Vector3.Zero, held);
        Assert.True(name != "ScrollWheel" || held == new Vector3(0, -2, 0));
        Assert.Equal(["started", "cancelled"], phases);
    }

    [Fact]
    public void Only_the_tracked_devices_that_the_engine_does_not_read_leave_menu_actions_unbound() => Assert.Equal(
        ["TrackedDevicePosition", "TrackedDeviceOrientation"],
        _input.UI.Actions.Where(action => action.Bindings.Count == 0).Select(action => action.Name));
}
