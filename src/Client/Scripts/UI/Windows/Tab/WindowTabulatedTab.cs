/*
 * Reports clicks on a tab and plays its selected or unselected look through the effects container;
 * which tab is selected is decided by the window.
 */
using Client.Others.Interactions;
using Client.UI.Effects;

namespace Client.UI.Windows.Tab;

public sealed class WindowTabulatedTab(ClickHandler clickHandler, EffectsContainer effectsContainer) : SceneComponent
{
    private readonly ClickHandler _clickHandler = clickHandler;
    private readonly EffectsContainer _effectsContainer = effectsContainer;

    /// <summary>
    /// The numbers are passed to the effects container as state indexes, so they must match its
    /// setup.
    /// </summary>
    public enum EffectState
    {
        UnSelected = 0,
        Selected = 1,
    }

    /// <summary>
    /// Adds a handler on each call, so a second call would make one click act twice.
    /// </summary>
    public void Init(Action clicked) => _clickHandler.Clicked += clicked;

    public void Select(bool instantly) => UpdateView(EffectState.Selected, instantly);

    public void UnSelect(bool instantly) => UpdateView(EffectState.UnSelected, instantly);

    public void UpdateView(EffectState state, bool instantly) => _effectsContainer.UpdateView((int)state, instantly);
}
