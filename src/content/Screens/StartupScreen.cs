/*
 * Builds the startup screen: the splash with a progress bar, two corner texts and two warning
 * tags. The tags are built in every case, and StartupWindow gets their owners, so whether they
 * show can be decided there rather than here.
 */
using Client.UI.Windows.View;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class StartupScreen
{
    public static StartupWindow Create()
    {
        var progress = Ui.Bar(Palette.Cyan).Sized(520, 20).At(Anchor.Bottom, y: 70);
        var version = Ui.Body(16).Shadowed().At(Anchor.BottomRight, Ui.Margin, 16);
        var copyright = Ui.Body(16).Shadowed().At(Anchor.BottomLeft, Ui.Margin, 16);
        var test = Ui.Tag(Plates.Warning, Ui.Heading(18).Reading("Test")).At(Anchor.TopLeft, Ui.Margin, Ui.Margin);
        var debug = Ui.Tag(Plates.Warning, Ui.Heading(18).Reading("Debug")).At(Anchor.TopRight, Ui.Margin, Ui.Margin);
        return Ui.Screen(Splash.Create(), progress, version, copyright, test, debug)
            .With(new StartupWindow(progress, version, copyright, test.Owner, debug.Owner));
    }
}
