using Client.Orvane.Localization;
using Engine.Interface;

namespace Client.UI.Effects;

/// <summary>Its values are translation keys. It follows the language only when it is on an object.</summary>
public sealed class LocalizedTextEffect(Label label, Dictionary<int, string> values) : GenericEffect<string>(values)
{
    private readonly Label _label = label;

    protected override void OnStart() => LocalizationController.Language.Changed += OnLanguageChanged;

    protected override void OnDestroyed() => LocalizationController.Language.Changed -= OnLanguageChanged;

    protected override void UpdateView(string value, bool instantly) => _label.Text = LocalizationController.Get(value);

    private void OnLanguageChanged(string language) => UpdateView(Key, Instantly);
}
