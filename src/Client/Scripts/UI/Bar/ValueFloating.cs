/*
 * Writes both numbers with two decimals and a point in every culture: 2.5 of 10 gives "2.50 /
 * 10.00" in ProgressBar's default format.
 */
using System.Globalization;
using Engine.Interface;

namespace Client.UI.Bar;

public sealed class ValueFloating(Label valueLabel, string valueFormat) : IValue
{
    public void SetText(float value, float max) =>
        valueLabel.Text = string.Format(CultureInfo.InvariantCulture, valueFormat, TwoDecimals(value), TwoDecimals(max));

    private static string TwoDecimals(float number) => number.ToString("F2", CultureInfo.InvariantCulture);
}
