/*
 * Builds the maps window from a scroller whose row starts empty, a race button and a template of
 * map cards. Create makes no card itself: MapCard goes to MapsWindow inside the template, so a
 * card's nodes and its view are made together on demand.
 */
using Client.UI.Windows.View.Maps;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class MapsScreen
{
    public static MapsWindow Create()
    {
        var list = Ui.Scroller(Ui.Row().Padded(32, 0)).Sized(1280, 380).At(Anchor.Center, y: 20);
        var play = Ui.RaceButton();
        return Ui.Screen(Ui.Backdrop(), Ui.TopBar(Ui.Heading(Texts.Maps, 38), Ui.CoinCounter()), list, play)
            .With(new MapsWindow(list, new Template<MapItemView>(MapCard), play));
    }

    private static MapItemView MapCard()
    {
        // The bottom inset of 84 clears the name, which reaches up to 12 + 60 = 72.
        var picture = Ui.Icon(null).Filling(20, 20, 20, 84);
        var name = Ui.Heading(30).Across(Anchor.Bottom, 60, y: 12, left: 20, right: 20);
        var selected = Ui.Highlight(Plates.Frame, Palette.Cyan);
        var click = Ui.Choice(Plates.Panel, selected, picture, name).Sized(396, 328);
        return click.With(new MapItemView(click, selected, picture, name));
    }
}
