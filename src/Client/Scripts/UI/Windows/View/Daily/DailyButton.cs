/*
 * Opens the daily window on a click and, whenever the button is enabled, gives its notification
 * observer one entry for each day in the catalog, so that a claimable day can be signalled from
 * outside the window.
 */
using Client.Data.Catalogs;
using Client.Others.Notification;
using Client.UI.Buttons;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.Daily;

public sealed class DailyButton(NotificationObserver notification, CommonButton button) : ActionButton(button)
{
    private readonly NotificationObserver _notification = notification;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _notification.Init([.. GameCatalogs.Instance.Daily.Items.Keys.Select(day => new NotificationDaily(day))]);
    }

    protected override void OnClicked() => WindowsController.Instance.Show(WindowType.Daily);
}
