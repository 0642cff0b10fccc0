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

        _app.Tap(Key.RightShift);
        _input.Enable();
        _app.Tap(Key.RightShift);

        Assert.Equal(["started", "performed", "cancelled"], phases);
    }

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
        Assert.Equal((1, _input.Gameplay.Movement), (_input.FindBinding(binding => binding.Name == "Arrows", out var action), action));
        _input.BindingFilter = binding => binding.Name != "Arrows";
        Assert.Equal(Vector2.Zero, _input.Gameplay.Movement.Vector2);
    }
}
