using Engine.Interface;

namespace Client.UI.Effects;

/// <summary>Drives effects as the mouse comes over a control and leaves it.</summary>
public sealed class HoverEffects(params AbstractEffect[] effects) : PointerTarget
{
    private readonly AbstractEffect[] _effects = effects;

    public enum EffectState
    {
        Away = 0,
        Over = 1,
    }

    protected override void OnEnabled() => _effects.UpdateView((int)EffectState.Away, instantly: true);

    protected override void OnHover(bool isOver) =>
        _effects.UpdateView((int)(isOver ? EffectState.Over : EffectState.Away), instantly: false);
}
