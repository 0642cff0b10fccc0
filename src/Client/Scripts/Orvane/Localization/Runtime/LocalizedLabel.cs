/*
 * Feeds the current language's text for its key to UpdateText, which a subclass supplies.
 */
namespace Client.Orvane.Localization;

public abstract class LocalizedLabel(string key) : LanguageListener
{
    private readonly string _key = key;

    protected abstract void UpdateText(string text);

    protected sealed override void Translate() => UpdateText(LocalizationController.Get(_key));
}
