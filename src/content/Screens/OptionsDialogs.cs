/*
 * Builds the options dialog and the language dialog. Each factory makes its controls first, lays
 * them out in a dialog, then attaches a window object that receives the same controls, so the
 * window works on exactly what is on screen. Option gives the settings their common row, and
 * KeyboardSteering replaces the steering control where the platform is not mobile. The two dialogs
 * share only the width constant.
 */
using Client.UI.Buttons;
using Client.UI.Windows.View;
using Client.UI.Windows.View.Languages;
using Client.Utils.Helpers;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class OptionsDialogs
{
    private const float Width = 760;

    public static OptionsWindow Options()
    {
        var (music, sounds) = (Ui.OptionSlider(), Ui.OptionSlider());
        var units = Ui.Switcher(Texts.Metric, Texts.Imperial);
        var steering = Ui.Switcher(Texts.Touch, Texts.Tilt);
        var language = Ui.Button(Texts.LanguageName).Sized(0, 50);
        var privacy = Ui.Button(Texts.Privacy).Sized(0, 50);
        var version = Ui.Body(16).Colored(Palette.Muted);
        var close = Ui.CloseButton();

        var body = Ui.Column(
            Option(Icons.Music, Texts.Music, music),
            Option(Icons.Speaker, Texts.Sounds, sounds),
            Option(Icons.Steering, Texts.Steering, DefineHelper.IsMobilePlatform ? steering : KeyboardSteering(steering)),
            Option(Icons.Ruler, Texts.Units, units),
            Option(Icons.Globe, Texts.Language, language.With(new LanguageButton(language))),
            privacy,
            version);
        return Ui.Dialog(Texts.Options, body.Spaced(10), Width, close)
            .With(new OptionsWindow(version, units, steering, music, sounds, privacy, close));
    }

    public static LanguageWindow Language()
    {
        var languages = Ui.Cells(3, 236, 104);
        var close = Ui.CloseButton();
        // Width + 50 gives 810, of which three columns of 236 take 708. The window also gets the
        // grid's owner, the parent for the cards made from the template.
        return Ui.Dialog(Texts.Language, languages, Width + 50, close)
            .With(new LanguageWindow(new Template<LanguageItemView>(LanguageCard), languages.Owner, close));
    }

    /// <summary>
    /// Takes any node as the control and sets its name and its 370 by 50 size here, so callers pass
    /// controls unsized. The title grows to fill what the icon and the control leave.
    /// </summary>
    private static Lineup Option(Sprite icon, TextKey title, ISceneNode control) =>
        Ui.Row(
                Ui.Icon(icon, 32).Colored(Palette.Cyan),
                Ui.Heading(title, 24).Leftward().Growing(),
                control.Named(title.Name).Sized(370, 50))
            .Padded(18, 0).On(Plates.Inset).Sized(0, 70);

    /// <summary>Off a phone the keys steer, whatever the stored choice: the phone's switcher stays bound to it, out of sight.</summary>
    private static Picture KeyboardSteering(ValueSwitcher phone)
    {
        // Only the node is switched off. The switcher object still goes to OptionsWindow, which
        // therefore needs no case for the platform.
        phone.Owner.IsActive = false;
        return Ui.Image(Plates.Sunken).Holding(Ui.Heading(Texts.Keyboard, 22).Filling(14, 2, 14, 2), phone);
    }

    private static LanguageItemView LanguageCard()
    {
        var name = Ui.Heading(26).Filling(22, 6, 22, 6);
        var selected = Ui.Highlight(Plates.Frame, Palette.Cyan);
        var click = Ui.Choice(Plates.Inset, selected, name);
        return click.With(new LanguageItemView(click, name, selected));
    }
}
