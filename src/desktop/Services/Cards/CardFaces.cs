/*
 * Builds the scene objects that show a card: a titled dialog on a canvas of its own, with a
 * picture and a time bar for the two ad breaks, or a text and a button for privacy. The card
 * passed in is only wired up here, its Dismiss to buttons and its time to a countdown; the caller
 * attaches it to the result. Face frames all three.
 */
using Client.UI.Buttons;
using Client.UI.Effects;
using Client.UI.Windows.Core;
using Content.Screens;
using Content.Theme;
using Engine.Interface;

namespace Desktop.Services.Cards;

internal static class CardFaces
{
    private const float Width = 600;

    public static SceneObject Rewarded(Card card)
    {
        // Dismiss only sets a flag; the card takes the dialog down in its own next frame.
        var close = Ui.CloseButton();
        close.Clicked += card.Dismiss;
        var seconds = Ui.Heading(54).Colored(Palette.Gold).Sized(60, 0);
        var countdown = Ui.Row(seconds, Ui.Column(Ui.Caption(Texts.AdStay).Sized(0, 30), TimeBar(card, seconds)).Spaced(6).Growing());
        return Face("RewardedCard", Texts.AdBreak, Ui.Column(Placeholder(), countdown.Sized(0, 56)), close);
    }

    public static SceneObject Interstitial(Card card) =>
        Face("InterstitialCard", Texts.AdBreak, Ui.Column(Placeholder(), Ui.Caption(Texts.AdSkip).Sized(0, 30), TimeBar(card)));

    /// <summary>
    /// Has no time bar: this card is opened with infinite time, and the countdown's division of
    /// infinity by infinity would give NaN.
    /// </summary>
    public static SceneObject Privacy(Card card)
    {
        var done = Ui.PrimaryButton(Texts.Continue);
        done.Clicked += card.Dismiss;
        return Face("PrivacyCard", Texts.Privacy, Ui.Column(Ui.Body(24).Saying(Texts.PrivacyNothing).Sized(0, 150), done));
    }

    /// <summary>A dialog above every window and overlay of the game.</summary>
    private static LayoutRect Face(string name, TextKey title, ISceneNode body, CommonButton? close = null)
    {
        var dialog = Ui.Dialog(title, body, Width, close);
        AbstractEffect[] opening = [.. dialog.Components.OfType<AbstractEffect>()];
        // Put at their closed state first, so that the opening then plays from its start.
        opening.UpdateView((int)WindowBase.EffectState.Disabled, instantly: true);
        opening.UpdateView((int)WindowBase.EffectState.Enabled, instantly: false);
        return new LayoutRect(name).Carrying(new Canvas { Order = Overlays.Order + 1 }).Holding(dialog);
    }

    private static Picture Placeholder() => Ui.Image(Plates.Inset).Sized(0, 250).Holding(
        Ui.Image(Plates.Spotlight).Colored(Palette.Blue.WithAlpha(0.5f)).Sized(320, 170).At(Anchor.Top, 0, 4),
        Ui.Icon(Emblems.Movie, 120).At(Anchor.Top, 0, 26),
        Ui.Body(22).Saying(Texts.AdPlaceholder).Across(Anchor.Bottom, 76, 14, 40, 40));

    private static Picture TimeBar(Card card, Label? seconds = null)
    {
        var elapsed = Ui.Fill(Palette.Cyan).Filling();
        // The countdown moves the inner bar's right anchor: with 0.75 of 3 seconds left it stands
        // at 0.75.
        return Ui.Fill(Palette.Night).Sized(0, 12).Holding(elapsed).Carrying(new CardCountdown(card, elapsed.Rect(), seconds));
    }
}
