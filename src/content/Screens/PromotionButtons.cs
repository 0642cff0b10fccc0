/*
 * Builds lobby buttons and wraps them for the promotion components. Portal and News both go
 * through Offer, which makes one button with two alternative faces and returns the pieces, so that
 * the attached component can switch between them. OurGames has no reward and needs only the
 * wrapped button.
 */
using Client.UI.Buttons;
using Client.UI.Labels;
using Content.Theme;
using Engine.Interface;
using Orvane.ButtonHelpers;
using Orvane.Sync.News;
using Orvane.Utils;

namespace Content.Screens;

/// <summary>The lobby's buttons for the maker's portal and other games.</summary>
public static class PromotionButtons
{
    public static MainPromoButton Portal()
    {
        var offer = Offer(Ui.Icon(Emblems.Globe, 42), Texts.WebGames);
        // Alert and title are both SceneObject, so swapping them would still compile;
        // CrossPromoButton takes its arguments in another order.
        return offer.Button.With(new MainPromoButton(offer.Button, offer.Alert, offer.Title, offer.Reward));
    }

    public static CrossPromoButton News()
    {
        var icon = Ui.Icon(null, PictureFit.NewsButtonIcon.Drawn.X);
        var offer = Offer(icon, Texts.News);
        return offer.Button.With(new CrossPromoButton(offer.Button, offer.Reward, icon, offer.Alert, offer.Title));
    }

    public static OGUIButtonContainer OurGames() => Lent(Ui.MenuButton(Emblems.Games, Texts.OurGames));

    /// <summary>A menu button whose title shrinks to a caption while a reward stands in its place.</summary>
    private static (OGUIButtonContainer Button, SceneObject Alert, SceneObject Title, LabelRewardContainer Reward) Offer(
        Picture icon, TextKey text)
    {
        var title = Ui.Heading(text, 24).Named("Title").Leftward().Filling(80, 6, 18, 6);
        var reward = Ui.Heading(26).Named("Reward").Colored(Palette.Gold).Leftward().Filling(80, 26, 18, 6);
        // On the 68 high button the caption spans 8 to 28 and the reward 26 to 62, so the two can
        // stand together where the title alone fills the height.
        var caption = Ui.Caption(text, 14).Named("Caption").Leftward().Filling(82, 8, 24, 40);
        // The caption lives inside the alert group, so switching that one object shows or hides
        // the caption and the badge together.
        var alert = Ui.Group(caption, Ui.Alert()).Named("Alert").Filling();
        var face = Ui.Group(icon.CenteredOn(Anchor.Left, 46), title, reward.Inactive(), alert.Inactive()).Filling();
        var button = Ui.Button(ButtonKind.Plain, face).Named(text.Name).Sized(236, 68);
        return (Lent(button), alert, title.Owner, reward.With(new LabelRewardContainer(reward)));
    }

    private static OGUIButtonContainer Lent(CommonButton button) => button.With(new OGUIButtonContainer(button));
}
