/*
 * Builds a view for each map in Init and selects the first. A click on a view only moves the
 * selection through OnItemSelected; the map loads when the play button reads that selection.
 */
using Client.Data.Catalogs;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Client.Utils.References;
using Engine.Interface;

namespace Client.UI.Windows.View.Maps;

/// <summary>Lists the tracks and starts a race on the selected one.</summary>
public sealed class MapsWindow(ScrollView list, Template<MapItemView> viewTemplate, CommonButton playButton) : WindowSimple
{
    private readonly ScrollView _list = list;
    private readonly Template<MapItemView> _viewTemplate = viewTemplate;
    private readonly CommonButton _playButton = playButton;
    private MapItemView? _selectedView;

    public override void Init()
    {
        base.Init();
        foreach (var (id, references) in TemplateReferences.Instance.Maps)
        {
            var view = _viewTemplate.Create(_list.Content).Named($"Map_{id:00}");
            // Each map in the references needs a catalogue entry under the same id.
            view.Init(references, GameCatalogs.Instance.Maps.Items[id], OnItemSelected);
            // Only the first view passes this test, since OnItemSelected fills the field.
            if (_selectedView is null)
                OnItemSelected(view);
        }

        _playButton.Clicked += OnPlayClicked;
    }

    private void OnItemSelected(MapItemView view)
    {
        _selectedView?.UnSelect();
        _selectedView = view;
        view.Select();
    }

    private void OnPlayClicked()
    {
        // Without any maps nothing is ever selected, and the click does nothing.
        if (_selectedView is not null)
            GameplayLoadHelper.LoadMap(_selectedView.MapItem.Id);
    }
}
