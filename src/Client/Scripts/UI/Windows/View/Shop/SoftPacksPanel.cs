/*
 * Fills the shop's soft pack tab with one view for each catalogue offer. Init creates the views
 * under the container, and Show finds them there again. Their own Init leaves ownership unset, so
 * Show must refresh it.
 */
using Client.Data.Catalogs;

namespace Client.UI.Windows.View.Shop;

public sealed class SoftPacksPanel(Template<SoftPacksPanelItemView> viewTemplate, SceneObject container) : ShopPanel
{
    private readonly Template<SoftPacksPanelItemView> _viewTemplate = viewTemplate;
    private readonly SceneObject _container = container;

    public override void Init()
    {
        base.Init();
        foreach (var offer in GameCatalogs.Instance.SoftPacksShop.Items.Values)
            _viewTemplate.Create(_container).Named($"Pack_{offer.Id:00}").Init(offer);
    }

    public override void Show(ShopParameters parameters)
    {
        base.Show(parameters);
        foreach (var view in _container.FindAll<SoftPacksPanelItemView>())
            view.UpdateOwnership();
    }
}
