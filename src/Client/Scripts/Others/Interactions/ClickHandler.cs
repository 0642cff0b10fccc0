/*
 * Passes a click on its object on to Clicked's listeners.
 */
using Engine.Interface;

namespace Client.Others.Interactions;

public sealed class ClickHandler : PointerTarget
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
