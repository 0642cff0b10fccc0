/*
 * Builds a single layer with its own canvas, holding the loading screen, the toast and the fader
 * in that order, so the fader comes last and can cover the other two. Each part is a node tree
 * with the component that drives it attached, and each begins unseen in its own way: inactive, off
 * the edge or transparent.
 */
using Client.Others;
using Client.UI;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

/// <summary>What lies over every scene's windows: the loading screen, the fader and the toast.</summary>
public static class Overlays
{
    public const int Order = 100;

    /// <summary>For the project-wide object, which outlives scenes.</summary>
    public static LayoutRect Create() =>
        new LayoutRect("Overlays").Carrying(new Canvas { Order = Order }, new GUIContainer()).Holding(Loading(), Toast(), Fader());

    private static GlobalSceneLoading Loading()
    {
        var wheel = Ui.Icon(Icons.Steering, 36).Colored(Palette.Cyan).Carrying(new AutoRotator(new Vector3(0, 0, -300)));
        // Only this inner screen starts inactive. GlobalSceneLoading sits on the active group
        // around it and gets the screen's owner to switch.
        var screen = Ui.Image(null).Blocking().Named("Loading").Filling().Inactive()
            .Holding(Splash.Create(), Ui.Row(wheel, Ui.Heading(Texts.Loading, 32).Shadowed()).At(Anchor.Bottom, y: 56));
        return Ui.Group(screen).Filling().With(new GlobalSceneLoading(screen.Owner));
    }

    private static GlobalMessage Toast()
    {
        var message = Ui.Heading(24).Filling(28, 4, 28, 8);
        var plate = Ui.Image(Plates.Warning).Named("Toast").Sized(480, 62).At(Anchor.Top).Holding(message);
        plate.Carrying(new SaveFailureNotice());
        // At 80 the 62 high plate stands 18 clear above the top edge; at -16 it hangs 16 below it.
        return plate.With(new GlobalMessage(plate.Rect(), message, startPosition: new Vector2(0, 80), finishPosition: new Vector2(0, -16)));
    }

    private static GlobalFader Fader()
    {
        var cover = Ui.Fill(Palette.Night.WithAlpha(0)).Named("Fader").Filling();
        return cover.With(new GlobalFader(cover, fadeSeconds: 0.25f));
    }
}
