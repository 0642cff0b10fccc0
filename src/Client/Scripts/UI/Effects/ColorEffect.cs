using Engine.Interface;
using Engine.Tweening;
using Orvane.Extensions;

namespace Client.UI.Effects;

public sealed class ColorEffect(Visual graphic, ColorEffect.BlendingMode blendingMode, float duration, Dictionary<int, Color> values)
    : TweenedEffect<Color>(values, duration)
{
    private readonly Visual _graphic = graphic;
    private readonly BlendingMode _blendingMode = blendingMode;

    public enum BlendingMode
    {
        Normal = 0,
        Multiply = 1,
    }

    protected override void Set(Color value)
    {
        if (_blendingMode == BlendingMode.Normal)
            _graphic.Color = value;
        else if (_blendingMode == BlendingMode.Multiply)
            _graphic.Tint = value;
    }

    protected override Tween? Animate(Color value, float duration) => _blendingMode switch
    {
        BlendingMode.Normal => _graphic.ColorTo(value, duration),
        BlendingMode.Multiply => _graphic.TweenColor(value, duration),
        _ => null,
    };
}
