/*
 * Writes the value as a percentage of the maximum; the format gets this single argument, {0}.
 */
using System.Globalization;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Bar;

public sealed class ValuePercent(Label valueLabel, string valueFormat) : IValue
{
    public void SetText(float value, float max) =>
        valueLabel.Text = string.Format(CultureInfo.InvariantCulture, valueFormat, value.ToPercent(max));
}
