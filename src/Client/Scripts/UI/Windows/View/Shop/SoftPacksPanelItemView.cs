using Client.Data.Catalogs.Items;
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Labels;
using Client.Utils.References;
using Engine.Interface;

namespace Client.UI.Windows.View.Shop;

public sealed class SoftPacksPanelItemView(
    Label titleLabel,
    Label countLabel,
    Picture previewImage,
    SceneObject recommendedObject,
    SceneObject popularObject,
    BuyButton button) : SceneComponent
{
    private readonly Label _titleLabel = titleLabel;
    private readonly Label _countLabel = countLabel;
    private readonly Picture _previewImage = previewImage;
    private readonly SceneObject _recommendedObject = recommendedObject;
    private readonly SceneObject _popularObject = popularObject;
    private readonly BuyButton _button = button;

    public void Init(SoftPackShopItem offer)
    {
        _titleLabel.FollowLanguage(() => LocalizationController.Get(offer.SoftPack.NameLocalizationKey));
        _countLabel.SetNumber(offer.Reward.ItemsCount);
        _previewImage.Sprite = SpriteReferences.Instance.SoftPacks[offer.SoftPack.Id];
        _recommendedObject.IsActive = offer.SoftPack.Recommended;
        _popularObject.IsActive = offer.SoftPack.Popular;
        _button.Offer(offer, () => RewardWindow.GrantAndShow(offer.Reward));
    }
}
