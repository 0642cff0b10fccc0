/*
 * Shows the portal button only when the game is online and the configuration enables it, and
 * switches it between title and reward. Init sets the title view, passes UpdateView to
 * Storage.OpenLink on a click, and starts a ButtonWait that refreshes the view once the storage is
 * ready.
 */
using Orvane.Sync.News;
using Orvane.UI;
using Orvane.Utils;

namespace Orvane.ButtonHelpers;

/// <summary>The lobby's button for the maker's web portal. It shows the reward while one is on offer, and its title otherwise.</summary>
public sealed class MainPromoButton(
    ButtonContainerBase button, SceneObject alertObject, SceneObject titleObject, LabelContainerBase rewardLabel) : SceneComponent
{
    private readonly ButtonContainerBase _button = button;
    private readonly SceneObject _alertObject = alertObject;
    private readonly SceneObject _titleObject = titleObject;
    private readonly LabelContainerBase _rewardLabel = rewardLabel;

    private static MainPromoStorage Storage => ExternalHelper.EntryPoint.SyncData.MainPromo;

    public void Init()
    {
        // Read only here, so a configuration applied later leaves the button as it is.
        Owner.IsActive = !DefineHelper.IsOffline && ExternalHelper.EntryPoint.Config.BaseData.MainPromoEnable;
        if (!Owner.IsActive)
            return;

        UpdateView(isRewardReady: false);
        _button.AddListener(() => Storage.OpenLink(UpdateView));
        ButtonWait.Start(_button, () => Storage.Ready, () => UpdateView(Storage.IsRewardReady));
    }

    private void UpdateView(bool isRewardReady)
    {
        _alertObject.IsActive = isRewardReady;
        _titleObject.IsActive = !isRewardReady;
        _rewardLabel.SetActive(isRewardReady);
        // CurrentReward is read only when a reward is ready; otherwise the hidden label keeps its
        // old text.
        if (isRewardReady)
            _rewardLabel.SetText("+" + ExternalHelper.Rewarder.GetRewardText(Storage.CurrentReward));
    }
}
