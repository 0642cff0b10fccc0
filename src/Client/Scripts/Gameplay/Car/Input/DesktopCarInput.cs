/*
 * Feeds a car's controls from the gameplay actions: throttle, steering and brake are polled each
 * frame, while a nitro press is passed on as an event.
 */
using Client.DI.Scoping;
using Client.InputActions;
using Client.Others;
using Engine.Input.Actions;

namespace Client.Gameplay.Car.Input;

public sealed class DesktopCarInput : ICarInput, IFrameService, IDisposable
{
    private readonly IA_Gameplay.GameplayActions _actions = InputActionHandler.GameplayInput.Gameplay;

    public DesktopCarInput() => _actions.Nitro.Started += OnNitro;

    public event Action? Nitro;

    public bool IsActive { get; set; }

    public float Vertical { get; set; }

    public float Horizontal { get; set; }

    public bool Brake { get; set; }

    /// <summary>
    /// Overwrites all three values, so one set from outside lasts only until the next call.
    /// </summary>
    public void OnFrame()
    {
        var movement = _actions.Movement.Vector2;
        (Vertical, Horizontal) = (movement.Y, movement.X);
        Brake = _actions.Brake.IsPerformed;
    }

    /// <summary>
    /// Undoes the constructor's subscription; otherwise the action would keep this object alive and
    /// go on calling it.
    /// </summary>
    public void Dispose() => _actions.Nitro.Started -= OnNitro;

    private void OnNitro(ActionEvent press) => Nitro?.Invoke();
}
