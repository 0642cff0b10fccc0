/*
 * Shows a title beside a value, given either as ready text or as a count out of a total. The
 * styled suffix for the total is kept between calls, since the count may be updated every frame.
 */
using Client.UI.Labels;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Race;

/// <summary>One of the HUD's counters.</summary>
public sealed class RaceParameterView(Label titleLabel, Label valueLabel) : SceneComponent
{
    private const int SuffixSize = 40;
    private const string SuffixColor = "#FF9E3A";

    private readonly Label _titleLabel = titleLabel;
    private readonly Label _valueLabel = valueLabel;
    /// <summary>
    /// The total that the suffix was built for. Null until the first count, so that even a total of
    /// 0 gets its suffix built.
    /// </summary>
    private int? _total;
    private string _suffix = "";

    public void UpdateTitle(string title) => _titleLabel.Text = title;

    public void UpdateValue(string value) => _valueLabel.Text = value;

    /// <summary>Shows "3/6", the total smaller and in colour. Allocates only when the total changes.</summary>
    public void UpdateValue(int value, int total)
    {
        if (total != _total)
            (_total, _suffix) = (total, $"/{total}".ReSize(SuffixSize).Colorize(SuffixColor));
        _valueLabel.SetNumber(value, suffix: _suffix);
    }
}
