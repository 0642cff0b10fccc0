using System.Globalization;
using Engine.Interface;

namespace Client.UI.Labels;

public sealed class FormattedLabel(string format, Label label) : SceneComponent
{
    private readonly string _format = format;
    private readonly Label _label = label;

    public void SetText(string text) => _label.Text = text;

    public void SetText(params object[] arguments) => SetText(string.Format(CultureInfo.InvariantCulture, _format, arguments));
}
