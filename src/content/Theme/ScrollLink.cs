using Engine.Interface;

namespace Content.Theme;

/// <summary>Keeps a slider and a list at the same place, whichever of them the player has moved.</summary>
internal sealed class ScrollLink(Slider slider, ScrollView list) : SceneComponent
{
    protected override void OnWake() => slider.Changed += fraction => list.Fraction = fraction;

    protected override void OnLateFrame() => slider.Value = list.Fraction;
}
