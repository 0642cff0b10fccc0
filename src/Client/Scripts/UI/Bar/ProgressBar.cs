/*
 * Clamps a value and passes it to a strip, which draws the fill, and to a formatter, which writes
 * the text. Both are chosen once, in the constructor, so SetValue has no cases to tell apart.
 */
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Bar;

public sealed class ProgressBar : SceneComponent
{
    private readonly IStrip _strip;
    private readonly IValue _value;

    /// <param name="shadowImage">Needed by <see cref="StripType.Shadow"/>.</param>
    /// <param name="valueLabel">Needed by every value type but <see cref="ValueType.None"/>.</param>
    public ProgressBar(
        Picture foregroundImage,
        StripType stripType = StripType.Common,
        Picture? shadowImage = null,
        ValueType valueType = ValueType.None,
        Label? valueLabel = null,
        string valueFormat = "{0} / {1}")
    {
        // Only the shadow needs this component, to run its routine on.
        _strip = stripType == StripType.Shadow
            ? new StripShadow(this, foregroundImage, shadowImage ?? throw new ArgumentNullException(nameof(shadowImage)))
            : new StripCommon(foregroundImage);
        // The order matters: None comes first so that a bar without text needs no label, and the
        // null case then covers the other types together.
        _value = (valueType, valueLabel) switch
        {
            (ValueType.None, _) => new ValueMock(),
            (_, null) => throw new ArgumentNullException(nameof(valueLabel)),
            (ValueType.Integer, _) => new ValueInteger(valueLabel, valueFormat),
            (ValueType.Floating, _) => new ValueFloating(valueLabel, valueFormat),
            _ => new ValuePercent(valueLabel, valueFormat),
        };
    }

    /// <summary>The minimum only clamps: the fill is always the value's share of the maximum.</summary>
    public void SetValue(float value, float min, float max)
    {
        // A value of 5 between 10 and 100 becomes 10, so the fill is 0.1.
        var clamped = value.Clamp(min, max);
        _strip.SetFillAmount(clamped, max);
        _value.SetText(clamped, max);
    }
}
