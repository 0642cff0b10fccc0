/*
 * Shows one language as a selectable item whose label tilts while it is selected. Init fills the
 * item and hands its click to the owner's callback, passing the view itself.
 */
using Client.Orvane.Localization;
using Client.Others.Interactions;
using Engine.Interface;
using Engine.Tweening;

namespace Client.UI.Windows.View.Languages;

/// <summary>A language, written in itself.</summary>
public sealed class LanguageItemView(ClickHandler clickHandler, Label languageLabel, Picture selectedImage)
    : SelectableItemView(clickHandler, selectedImage, languageLabel.Owner, selectedScale: 1.1f)
{
    private const float SelectedTilt = 3;

    private readonly Label _languageLabel = languageLabel;

    public string Language { get; private set; } = "";

    public void Init(string language, Action<LanguageItemView> selected)
    {
        Language = language;
        // Looks the name up in the item's own language, not the current one, so the text needs no
        // refresh when the player switches.
        _languageLabel.Text = LocalizationController.GetByLanguage("ui.language-name", language);
        Init(() => selected(this));
    }

    protected override void SetSelected(bool isSelected)
    {
        base.SetSelected(isSelected);
        _languageLabel.Owner.RotateTo(Rotations.FromAngles(0, 0, isSelected ? SelectedTilt : 0), SelectSeconds);
    }
}
