using Engine.Interface;

namespace Client.UI.Effects;

public sealed class TextEffect(Label label, Dictionary<int, string> values) : GenericEffect<string>(values)
{
    private readonly Label _label = label;

    protected override void UpdateView(string value, bool instantly) => _label.Text = value;
}
