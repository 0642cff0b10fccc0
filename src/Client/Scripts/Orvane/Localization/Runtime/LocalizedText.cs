using Engine.Interface;

namespace Client.Orvane.Localization;

/// <param name="label">The label on the same object, unless given.</param>
public class LocalizedText(string key, Label? label = null) : LocalizedLabel(key)
{
    private Label? _label = label;

    protected override void UpdateText(string text) => (_label ??= Owner.Get<Label>()).Text = text;
}
