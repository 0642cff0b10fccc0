/*
 * Fills the shop's car tab with one view for each offer in the catalogue. Init creates the views
 * once and keeps them in a list. Show only refreshes their ownership, which may have changed since
 * the tab was last shown.
 */
using Client.Data.Catalogs;

namespace Client.UI.Windows.View.Shop;

public sealed class CarsPanel(Template<CarsPanelItemView> viewTemplate, SceneObject container) : ShopPanel
{
    private readonly Template<CarsPanelItemView> _viewTemplate = viewTemplate;
    private readonly SceneObject _container = container;
    private readonly List<CarsPanelItemView> _createdViews = [];

    public override void Init()
    {
        base.Init();
        foreach (var offer in GameCatalogs.Instance.CarsShop.Items.Values)
        {
            var view = _viewTemplate.Create(_container).Named($"Car_{offer.CarId:00}");
            view.Init(offer);
            _createdViews.Add(view);
        }
    }

    public override void Show(ShopParameters parameters)
    {
        base.Show(parameters);
        _createdViews.ForEach(view => view.UpdateOwnership());
    }
}
