namespace Client.Orvane.Localization;

/// <summary>Translates something when it starts, and again on every change of language until it is destroyed.</summary>
public abstract class LanguageListener : SceneComponent
{
    protected abstract void Translate();

    protected override void OnStart()
    {
        Translate();
        LocalizationController.Language.Changed += OnLanguageChanged;
    }

    protected override void OnDestroyed() => LocalizationController.Language.Changed -= OnLanguageChanged;

    private void OnLanguageChanged(string language) => Translate();
}
