/*
 * Builds the race HUD: counters, pause, speedometer, nitro bar, hints and the messages that come
 * and go. Create makes the parts, places them on one screen and passes them to HudWindow. The
 * wrong-way and respawn messages each sit in a group that fills the screen and carries their view,
 * so that hiding the message leaves the view itself active.
 */
using Client.Orvane.Localization;
using Client.UI.Buttons;
using Client.UI.Windows.View.Hud;
using Client.UI.Windows.View.Race;
using Client.Utils.Helpers;
using Content.Theme;
using Engine.Input;
using Engine.Interface;
using Orvane.UI;

namespace Content.Screens;

public static class HudScreen
{
    public static HudWindow Create()
    {
        var (place, lap, point) = (Counter("Position", 150), Counter("Lap", 150), Counter("Checkpoint", 186));
        // The negative spacing makes the plates overlap by 8, so the row is 150 + 150 + 186 - 16 =
        // 470 wide.
        var race = Ui.Row(place, lap, point).Spaced(-8).At(Anchor.TopLeft, Ui.Margin, 19).With(new RaceView(place, lap, point));
        var pause = Ui.IconButton("Pause", Icons.Pause, ButtonKind.Smoked).At(Anchor.TopRight, Ui.Margin, 19);
        // The shortcut sits on the button and is given that same button, so Escape and a click
        // lead to one handler.
        pause.With(new KeyShortcut(Key.Escape, pause));
        var fps = Ui.FrameCounter().At(Anchor.TopRight, Ui.Margin, 84);
        var (countdown, wrongWay, stuck, nitro) = (Countdown(), WrongWay(), Respawn(), Nitro());
        var speedometer = Speedometer.Create().At(Anchor.BottomRight, Ui.Margin, 16);
        var hints = ControlHints.Create();

        return Ui.Screen(backdrop: null, race, nitro, speedometer, wrongWay, hints, countdown, stuck, fps, pause)
            .With(new HudWindow(fps.Owner, pause, race, countdown, wrongWay, stuck, nitro, speedometer, hints));
    }

    /// <summary>
    /// Both labels start empty; RaceParameterView receives them to fill in.
    /// </summary>
    private static RaceParameterView Counter(string name, float width)
    {
        var title = Ui.Caption(15).Leftward().Across(Anchor.Top, 20, y: 8, left: 28, right: 14);
        var value = Ui.Heading(54).Leftward().Across(Anchor.Bottom, 66, y: 2, left: 22, right: 16);
        return Ui.Image(Plates.Smoked).Named(name).Sized(width, 90).Holding(title, value).With(new RaceParameterView(title, value));
    }

    private static RaceCountdown Countdown()
    {
        // The size must match that of the hidden copies below, or the widths painted in advance
        // would not be the ones shown.
        var text = Ui.Heading(116).Colored(Palette.Gold);
        var plate = CountdownPlate(text).Named("Countdown");

        // The plate's width follows its text. Hidden copies with each of the texts have the draw list paint every width as the
        // scene comes up, so that no step of the countdown paints its plate in the frame that shows it. The copies never start,
        // so they are given the texts in the language of the moment.
        string[] texts = [LocalizationController.Get(Texts.Ready.Key), "3", "2", "1", LocalizationController.Get(Texts.Start.Key)];
        var widths = texts.Select(shown => CountdownPlate(Ui.Heading(116).Reading(shown)).Inactive().Carrying(new ShownLater()));
        // Only the first plate and its text go to the countdown; the copies are in the group just
        // to be painted.
        return Ui.Group([plate, .. widths]).Filling().With(new RaceCountdown(plate.Owner, text, startScale: 0.45f));
    }

    /// <summary>
    /// Shared by the real plate and its copies, so that equal texts give equal widths: the text's
    /// own plus 56 on either side.
    /// </summary>
    private static Lineup CountdownPlate(Label text) => Ui.Row(text).Padded(56, 6).On(Plates.Smoked).At(Anchor.Center, y: 150);

    private static RaceWrongWayView WrongWay()
    {
        var warning = Ui.Tag(Plates.Warning, Ui.Heading(Texts.WrongWay, 42)).Sized(440, 76).At(Anchor.Center, y: 180)
            .Carrying(new ShownLater());
        warning.With(new UIPulseEffectTween(scaleFactor: 1.08f));
        return Ui.Group(warning).Filling().With(new RaceWrongWayView(warning.Owner));
    }

    private static CarStuckView Respawn()
    {
        // Built inactive, so the button stays hidden until it is activated; CarStuckView is handed
        // it for that.
        var button = Ui.Button(ButtonKind.Primary, Icons.Respawn, Texts.Respawn).Sized(330, 72).At(Anchor.Bottom, y: Ui.Margin).Inactive()
            .Carrying(new ShownLater());
        // The key cap is a reminder of the shortcut below, and is left out on mobile platforms.
        if (!DefineHelper.IsMobilePlatform)
            button.Holding(ControlHints.KeyCap("Enter", 84, height: 34).CenteredOn(Anchor.Top, y: -4));
        button.With(new KeyShortcut(Key.Enter, button));
        return Ui.Group(button).Filling().With(new CarStuckView(button));
    }

    private static NitroBar Nitro()
    {
        var bolt = Ui.Icon(Icons.Bolt, 38).Colored(Palette.Cyan).At(Anchor.Left, 16);
        // The left inset clears the bolt, which ends at 16 + 38 = 54, and leaves a gap of 4. What
        // remains for the segments is 350 - 58 - 20 = 272 wide and 56 - 32 = 24 high.
        var segments = Ui.Segments(like: bolt, gap: -2).Filling(58, 16, 20, 16);
        return Ui.Image(Plates.Smoked).Named("Nitro").Sized(350, 56).At(Anchor.BottomLeft, Ui.Margin, Ui.Margin).Holding(bolt, segments)
            .With(new NitroBar(segments));
    }
}
