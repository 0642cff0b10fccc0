/*
 * Shows one soft pack of the shop, with its name, count, picture and badges. Init fills the view
 * and passes OnBought to the button as the callback for a purchase. It does not settle whether the
 * button or the owned mark is visible: UpdateOwnership does, and must run after Init.
 */
using Client.Data;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.Utils.References;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Shop;

/// <param name="ownedObject">Stands in the button's place once advertisements have been bought off.</param>
public sealed class SoftPacksPanelItemView(
    Label titleLabel,
    Label countLabel,
    Picture previewImage,
    SceneObject recommendedObject,
    SceneObject popularObject,
    BuyButton button,
    SceneObject ownedObject) : SceneComponent
{
    private readonly Label _titleLabel = titleLabel;
    private readonly Label _countLabel = countLabel;
    private readonly Picture _previewImage = previewImage;
    private readonly SceneObject _recommendedObject = recommendedObject;
    private readonly SceneObject _popularObject = popularObject;
    private readonly BuyButton _button = button;
    private readonly SceneObject _ownedObject = ownedObject;
    /// <summary>
    /// Set by Init; while false, UpdateOwnership leaves the pack on sale.
    /// </summary>
    private bool _sellsNoAds;

    public void Init(SoftPackShopItem offer)
    {
        _sellsNoAds = offer.Reward.ItemType == ItemType.NoAds;
        _titleLabel.FollowLanguage(() => LocalizationController.Get(offer.SoftPack.NameLocalizationKey));
        _countLabel.SetCount(offer.Reward);
        _previewImage.Sprite = SpriteReferences.Instance.SoftPacks[offer.SoftPack.Id];
        _recommendedObject.IsActive = offer.SoftPack.Recommended;
        _popularObject.IsActive = offer.SoftPack.Popular;
        _button.Offer(offer, () => OnBought(offer));
    }

    /// <summary>Coins can be bought again and again; the end of advertisements only once.</summary>
    public void UpdateOwnership()
    {
        // Both must hold: a coin pack bought by a player without advertisements gives false and
        // true, so its button stays.
        var isOwned = _sellsNoAds && UserData.Instance.HaveNoAds.Value;
        _button.SetActive(!isOwned);
        _ownedObject.IsActive = isOwned;
    }

    private void OnBought(SoftPackShopItem offer)
    {
        // The grant comes first because UpdateOwnership reads the user data, which must already
        // hold the reward.
        RewardWindow.GrantAndShow(offer.Reward);
        UpdateOwnership();
    }
}
