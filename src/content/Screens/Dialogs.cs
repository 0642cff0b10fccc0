/*
 * Builds the modal, reward and rating windows. Each method lays out its parts with Ui.Dialog, then
 * attaches the window component and hands it the labels and buttons it has to fill or listen to.
 */
using Client.Others;
using Client.UI.Windows.View;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class Dialogs
{
    /// <summary>
    /// Header, message and both button labels are built without text, so the window has to supply
    /// it for each use.
    /// </summary>
    public static ModalWindow Modal()
    {
        var (header, message) = (Ui.Heading(), Ui.Body(32).Sized(0, 100));
        var (positiveText, negativeText) = (Ui.Heading(26), Ui.Heading(26));
        var positive = Ui.Button(ButtonKind.Primary, positiveText).Named("Positive");
        var negative = Ui.Button(ButtonKind.Plain, negativeText).Named("Negative");
        var close = Ui.CloseButton();
        return Ui.Dialog(header, Ui.Column(message, Ui.Row(negative.Growing(), positive.Growing())).Spaced(44), width: 600, close)
            .With(new ModalWindow(header, message, positiveText, negativeText, positive, negative, close));
    }

    /// <summary>
    /// There is no close button: accept is also what the dialog gets as its escape, so both ways
    /// out go through it.
    /// </summary>
    public static RewardWindow Reward()
    {
        var rays = Ui.Image(Plates.Rays).Colored(Palette.Gold).Sized(330, 330).At(Anchor.Center, y: 20)
            .Carrying(new AutoRotator(new(0, 0, -20)));
        var rewards = Ui.Rewards(340, 170, 56).Filling();
        var accept = Ui.PrimaryButton(Texts.Continue);
        return Ui.Dialog(Texts.Reward, Ui.Column(Ui.Group(rays, rewards).Sized(0, 300), accept), escape: accept)
            .With(new RewardWindow(rewards, accept));
    }

    public static RateWindow Rate()
    {
        // The stars shrink by 10 for each step from the middle one: 56, 66, 76, 66, 56.
        var stars = Ui.Row(Enumerable.Range(0, 5).Select(star => Ui.Icon(Icons.Star, 76 - 10 * Math.Abs(star - 2)).Colored(Palette.Gold)));
        var description = Ui.Body().Sized(460, 104);
        var later = Ui.Button(Texts.Later);
        var rate = Ui.PrimaryButton(Texts.Rate);
        var close = Ui.CloseButton();
        return Ui.Dialog(Texts.Enjoying, Ui.Column(stars, description, Ui.Row(later.Growing(), rate.Growing())), width: 640, close)
            .With(new RateWindow(description, later, rate, close));
    }
}
