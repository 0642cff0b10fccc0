/*
 * Stands in for an advertising network by answering AdvertisingViewer through a dialog, a message
 * or a log line.
 */
using Client.UI;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Orvane.Advertising.Adapters;
using Orvane.Configs;

namespace Client.Orvane.Advertising;

/// <summary>For the development environment: the developer says how an advertisement ended.</summary>
public sealed class TestAdsAdapter : IdleAdsAdapter
{
    public override bool IsRewardedAvailable() => !GameSettings.Instance.ForceNoRewardInEditor;

    public override bool IsReadyInterstitial() => true;

    public override bool IsReadyRewarded() => true;

    /// <summary>
    /// Calls back before returning, so the viewer must already hold its adapter by then.
    /// </summary>
    public override void Init(Action? callback) => callback?.Invoke();

    /// <summary>
    /// One of the two callbacks ends the view, so AdvertisingViewer.IsViewAdNow stays true until
    /// the developer answers.
    /// </summary>
    public override void ShowRewarded(Action? success, Action? fail) =>
        WindowsController.Instance.Show(WindowType.Modal, new ModalParameters
        {
            MessageText = "Complete ads successfully?",
            PositiveText = "Yes",
            PositiveCallback = success,
            NegativeText = "No",
            NegativeCallback = fail,
        });

    /// <summary>
    /// Does not wait for the message: the callback runs at once, and the view is over before
    /// ShowInter returns.
    /// </summary>
    public override void ShowInterstitial(Action? callback)
    {
        GlobalMessage.Instance.ShowQueued("Пропускаемая реклама просмотрена");
        callback?.Invoke();
    }

    public override void ShowSticky() => Log.Info("[TestAdsAdapter::ShowSticky] Show");
}
