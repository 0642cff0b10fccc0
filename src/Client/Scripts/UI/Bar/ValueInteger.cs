/*
 * Rounds both numbers up, so that 0.2 of 10 reads as 1 and not 0.
 */
using System.Globalization;
using Engine.Interface;

namespace Client.UI.Bar;

public sealed class ValueInteger(Label valueLabel, string valueFormat) : IValue
{
    public void SetText(float value, float max) =>
        valueLabel.Text = string.Format(CultureInfo.InvariantCulture, valueFormat, (int)MathF.Ceiling(value), (int)MathF.Ceiling(max));
}
