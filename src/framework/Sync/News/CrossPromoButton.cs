/*
 * Shows the chosen promotion in the lobby and opens the news when pressed. Init hides the button
 * until CrossPromoStorage is Ready; Offer then draws it and subscribes to PromoUpdated, so that a
 * paid reward or a replaced item redraws it through UpdateView. OnDestroyed ends the subscription.
 */
using Engine.Interface;
using Orvane.ButtonHelpers;
using Orvane.Extensions;
using Orvane.UI;
using Orvane.Utils;

namespace Orvane.Sync.News;

/// <summary>The lobby's button for the advertised game. It shows the reward while one is on offer, and its title otherwise.</summary>
public sealed class CrossPromoButton(
    ButtonContainerBase button, LabelContainerBase rewardLabel, Picture promoIcon, SceneObject alertObject, SceneObject? titleObject = null)
    : SceneComponent
{
    private readonly ButtonContainerBase _button = button;
    private readonly LabelContainerBase _rewardLabel = rewardLabel;
    private readonly Picture _promoIcon = promoIcon;
    private readonly SceneObject _alertObject = alertObject;
    private readonly SceneObject? _titleObject = titleObject;
    private bool _isListening;

    private static CrossPromoStorage Storage => ExternalHelper.EntryPoint.SyncData.CrossPromo;

    public void Init()
    {
        if (DefineHelper.IsOffline)
        {
            Owner.IsActive = false;
            return;
        }

        _button.SetActive(false);
        ButtonWait.Start(_button, () => Storage.Ready, Offer);
    }

    protected override void OnDestroyed()
    {
        // False when the game was offline or the button was destroyed before Offer ran, so there
        // is nothing to unsubscribe.
        if (_isListening)
            Storage.PromoUpdated -= UpdateView;
    }

    private void Offer()
    {
        _button.AddListener(ExternalHelper.Messager.ShowNews);
        UpdateView();
        // Clears all earlier subscribers of the event, so it has to come before this button's own
        // subscription, which it would otherwise remove.
        Storage.PromoUpdateReset();
        Storage.PromoUpdated += UpdateView;
        _isListening = true;
    }

    private void UpdateView()
    {
        _button.SetActive(Storage.CurrentPromo is not null);
        if (Storage.CurrentPromo is not { } item)
            return;

        // Once Rewarding has cleared the flag, the redraw it triggers swaps the reward and alert
        // for the title.
        var isRewardReady = Storage.IsReward;
        _promoIcon.Sprite = Storage.ButtonTexture?.ToSmoothSprite();
        _alertObject.IsActive = isRewardReady;
        _titleObject?.IsActive = !isRewardReady;
        _rewardLabel.SetActive(isRewardReady);
        if (isRewardReady)
            _rewardLabel.SetText("+" + ExternalHelper.Rewarder.GetRewardText(item.RewardInfo));
    }
}
