using Client.UI.Effects;
using Engine.Interface;
using Orvane.UI;

namespace Client.UI.Windows.Core;

/// <summary>A screen. Hiding it switches its canvas off; its object stays active and its components go on running.</summary>
public abstract class WindowBase : RectComponent
{
    private AbstractEffect[] _effects = [];
    private Canvas? _canvas;

    public enum EffectState
    {
        Disabled = 0,
        Enabled = 1,
    }

    public bool IsActive { get; private set; }

    /// <summary>Finds the canvas and the effects, which the template puts on the window's own object.</summary>
    public virtual void Init()
    {
        _canvas = Owner.Get<Canvas>();
        _effects = [.. Owner.Components.OfType<AbstractEffect>()];
    }

    public virtual void Show()
    {
        SetVisible(true);
        UpdateView(EffectState.Disabled, instantly: true);
        UpdateView(EffectState.Enabled, instantly: false);
    }

    public virtual void Hide() => SetVisible(false);

    public virtual void Back() => WindowsController.Instance.Back();

    public void UpdateView(EffectState state, bool instantly) => _effects.UpdateView((int)state, instantly);

    private void SetVisible(bool isVisible)
    {
        IsActive = isVisible;
        _canvas?.IsEnabled = isVisible;
    }
}
