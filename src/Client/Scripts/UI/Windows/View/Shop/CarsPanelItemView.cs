/*
 * Shows one car of the shop with either a buy button or an owned mark. Init must come first, since
 * it stores the car id by which ownership is looked up. A purchase ends in OnBought, which marks
 * the car owned, makes it the current one and leaves the grant to RewardWindow.
 */
using Client.Data.Catalogs;
using Client.Data.Catalogs.Items;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.Utils.Helpers;
using Engine.Interface;
using Orvane.Extensions;

namespace Client.UI.Windows.View.Shop;

/// <param name="ownedObject">Stands in the button's place once the player has the car.</param>
public sealed class CarsPanelItemView(Label titleLabel, Picture previewImage, RarityView rarity, BuyButton button, SceneObject ownedObject)
    : SceneComponent
{
    private readonly Label _titleLabel = titleLabel;
    private readonly Picture _previewImage = previewImage;
    private readonly RarityView _rarity = rarity;
    private readonly BuyButton _button = button;
    private readonly SceneObject _ownedObject = ownedObject;
    private int _carId;

    public void Init(CarShopItem offer)
    {
        _carId = offer.CarId;
        // Passed as a function, not a string, so the name can be looked up again in another
        // language.
        _titleLabel.FollowLanguage(() => LocalizationController.Get(GameCatalogs.Instance.CarsViews.Items[_carId].NameLocalizationKey));
        _previewImage.Sprite = RewardsHelper.GetRewardIcon(offer.Reward);
        _rarity.Show(offer.Car);
        _button.Offer(offer, () => OnBought(offer));
        UpdateOwnership();
    }

    public void UpdateOwnership() => ShowOwned(UserData.Instance.Cars[_carId].Purchased);

    private void OnBought(CarShopItem offer)
    {
        // Set outright instead of through UpdateOwnership, because the reward is granted only in
        // the last step.
        ShowOwned(true);
        UserData.Instance.CurrentCarId.Value = _carId;
        RewardWindow.GrantAndShow(offer.Reward);
    }

    private void ShowOwned(bool isOwned)
    {
        _button.SetActive(!isOwned);
        _ownedObject.IsActive = isOwned;
    }
}
