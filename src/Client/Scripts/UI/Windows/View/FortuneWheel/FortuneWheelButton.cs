/*
 * Opens the fortune wheel window on a click and sets up the spins notification each time the
 * button is enabled, so that it can show outside the window.
 */
using Client.Others.Notification;
using Client.UI.Buttons;
using Client.UI.Windows.Core;

namespace Client.UI.Windows.View.FortuneWheel;

public sealed class FortuneWheelButton(NotificationObserver notification, CommonButton button) : ActionButton(button)
{
    private readonly NotificationObserver _notification = notification;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _notification.Init([new NotificationSpins()]);
    }

    protected override void OnClicked() => WindowsController.Instance.Show(WindowType.FortuneWheel);
}
