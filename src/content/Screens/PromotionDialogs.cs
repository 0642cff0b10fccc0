/*
 * Builds the news dialog and the paged list of other games. Their pictures and descriptive texts
 * are created empty, and the attached window or item view receives the nodes to fill. OurGames
 * hands over Game as a template, so rows are made on demand under the page's owner.
 */
using Client.UI.Windows.View;
using Client.UI.Windows.View.OurGames;
using Content.Theme;
using Engine.Interface;
using Orvane.Utils;

namespace Content.Screens;

/// <summary>What the backend has to show.</summary>
public static class PromotionDialogs
{
    private const int GamesInPage = 3;
    private const float GameHeight = 128;

    public static NewsWindow News()
    {
        var picture = Ui.Image(null);
        var text = Ui.Body(24).Sized(0, 92);
        var action = Ui.Heading(26);
        var positive = Ui.Button(ButtonKind.Primary, action).Named("Positive").Sized(380, 80);
        var close = Ui.CloseButton();
        return Ui.Dialog(Texts.News, Ui.Column(picture, text, positive), width: 880, close)
            .With(new NewsWindow(picture, text, action, picture.Rect(), positive, close));
    }

    public static OurGamesWindow OurGames()
    {
        // Room for three rows and the two gaps between them: 3 * 128 + 2 * Ui.Gap. The last gap is
        // taken off because no row follows it. The fixed height keeps the paging buttons in place
        // when a page holds fewer games, and the top alignment set next keeps such a page from
        // floating in the middle.
        var page = Ui.Column().Sized(0, GamesInPage * (GameHeight + Ui.Gap) - Ui.Gap);
        page.Alignment = Anchor.Top;
        var (previous, next) = (Ui.IconButton("Previous", Icons.Back), Ui.IconButton("Next", Icons.Forward));
        var close = Ui.CloseButton();
        // The window gets the same GamesInPage that set the height, so a page cannot outgrow its
        // space.
        return Ui.Dialog(Texts.OurGames, Ui.Column(page, Ui.Row(previous.Sized(110, 54), next.Sized(110, 54))), width: 900, close)
            .With(new OurGamesWindow(new Template<OurGameItemView>(Game), page.Owner, close, previous, next, GamesInPage));
    }

    private static OurGameItemView Game()
    {
        var icon = Ui.Icon(null, PictureFit.GameIcon.Drawn.X);
        var title = Ui.Heading(28).Leftward().Sized(0, 38);
        var description = Ui.Body(19).Leftward().Colored(Palette.Muted).Sized(0, 54);
        var play = Ui.Button(ButtonKind.Secondary, Texts.Play).Sized(170, 58);
        return Ui.Row(icon, Ui.Column(title, description).Spaced(0).Growing(), play).Spaced(20).Padded(16, 0).On(Plates.Inset)
            .Sized(0, GameHeight)
            .With(new OurGameItemView(title, description, icon, play));
    }
}
