/*
 * Rebuilds the lobby's list of purchased cars and keeps its selection equal to the stored current
 * car. UpdateView recreates the views and selects the stored car through OnItemSelected, the same
 * path a click takes, which moves the highlight, scrolls to the view, stores the car's id and
 * updates the preview.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Others;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Lobby;

/// <summary>The list of the player's cars; its selection is the current car.</summary>
public sealed class LobbyCarSelector(ScrollView list, Template<LobbyItemView> viewTemplate) : SceneComponent
{
    private readonly ScrollView _list = list;
    private readonly Template<LobbyItemView> _viewTemplate = viewTemplate;
    private readonly List<LobbyItemView> _createdViews = [];
    private LobbyItemView? _selectedView;

    public void UpdateView()
    {
        _list.Content.DestroyAllChildren();
        _createdViews.Clear();
        foreach (var car in GameCatalogs.Instance.Cars.Items.Values.Where(car => UserData.Instance.Cars[car.Id].Purchased))
        {
            var view = _viewTemplate.Create(_list.Content).Named($"Car_{car.Id:00}");
            view.Init(car, OnItemSelected);
            _createdViews.Add(view);
        }

        // Find gives null when the current car is not among the purchased ones; OnItemSelected
        // then logs an error and leaves the stored id and the preview as they were.
        OnItemSelected(_createdViews.Find(view => view.Data.Id == UserData.Instance.CurrentCarId.Value));
    }

    public void OnItemSelected(LobbyItemView? view)
    {
        if (view is null)
        {
            Log.Error("[LobbyCarSelector::OnItemSelected] Selected view is null");
            return;
        }

        _selectedView?.UnSelect();
        _selectedView = view;
        view.Select();
        _list.Reveal(view.Rect());
        UserData.Instance.CurrentCarId.Value = view.Data.Id;
        CarPreview.Instance.UpdatePreview(view.Data.Id);
    }
}
