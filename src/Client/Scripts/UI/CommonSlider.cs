using Client.Utils;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI;

/// <summary>A slider bound to an option.</summary>
public sealed class CommonSlider(Slider slider) : SceneComponent
{
    private readonly Slider _slider = slider;

    public void Init(ProxyParameter<float> parameter, float min, float max)
    {
        _slider.SetupSlider(parameter.GetValue(), min, max);
        _slider.Changed += parameter.SetValue;
    }
}
