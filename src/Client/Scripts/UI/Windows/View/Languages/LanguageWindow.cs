/*
 * Lists the enabled languages and stores the one picked. Init builds a view for each and then
 * selects the stored language; a click takes the same path through OnItemSelected, which moves the
 * highlight and writes the user option.
 */
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Languages;

public sealed class LanguageWindow(Template<LanguageItemView> viewTemplate, SceneObject container, CommonButton closeButton) : WindowSimple
{
    private readonly Template<LanguageItemView> _viewTemplate = viewTemplate;
    private readonly SceneObject _container = container;
    private readonly CommonButton _closeButton = closeButton;
    private readonly List<LanguageItemView> _createdViews = [];
    private LanguageItemView? _selectedView;

    public override void Init()
    {
        base.Init();
        _closeButton.Clicked += Back;
        foreach (var language in LocalizationSettings.Instance.EnabledLanguages)
        {
            var view = _viewTemplate.Create(_container).Named(language);
            view.Init(language, OnItemSelected);
            _createdViews.Add(view);
        }

        // When the stored language is not among the enabled ones, nothing is highlighted and the
        // option keeps its value until the player clicks.
        if (_createdViews.Find(view => view.Language == UserOptions.Instance.Language.Value) is { } stored)
            OnItemSelected(stored);
    }

    public void OnItemSelected(LanguageItemView view)
    {
        _selectedView?.UnSelect();
        _selectedView = view;
        view.Select();
        UserOptions.Instance.Language.Value = view.Language;
    }
}
