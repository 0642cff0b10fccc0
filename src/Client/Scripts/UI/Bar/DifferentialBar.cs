/*
 * Drives two sliders on one scale, so that their positions can be compared.
 */
using Client.Utils.Extensions;
using Engine.Interface;

namespace Client.UI.Bar;

/// <summary>Shows a current value against its default.</summary>
public sealed class DifferentialBar(Slider defaultSlider, Slider currentSlider) : SceneComponent
{
    private readonly Slider _defaultSlider = defaultSlider;
    private readonly Slider _currentSlider = currentSlider;

    public void SetValue(float defaultValue, float currentValue, float max)
    {
        // Both values go through the same maximum; with different ones, the distance between the
        // sliders would mean nothing.
        _defaultSlider.Value = defaultValue.Normalize(max);
        _currentSlider.Value = currentValue.Normalize(max);
    }
}
