/*
 * Raises separate events for press and release, so that listeners can follow a held pointer.
 */
using Engine.Interface;

namespace Client.Others.Interactions;

public sealed class PressHandler : PointerTarget
{
    public event Action? Pressed;

    public event Action? UnPressed;

    protected override void OnPress() => Pressed?.Invoke();

    protected override void OnRelease() => UnPressed?.Invoke();
}
