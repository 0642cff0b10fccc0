/*
 * Builds the pause dialog and the result dialog shown around a race. Both create their labels and
 * buttons, lay them out, and pass them to the window object attached to the dialog. Track, place
 * and rewards carry no values yet; those are for the windows to supply.
 */
using Client.UI.Effects;
using Client.UI.Windows.View;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class RaceDialogs
{
    public static PauseWindow Pause()
    {
        var track = Ui.Caption(22).Sized(0, 36);
        var resume = Ui.PrimaryButton(Texts.Continue).Sized(0, 76);
        var options = Ui.Button(Texts.Options);
        var leave = Ui.Button(Texts.Leave);
        // Escape is tied to the resume button, so the key and the click take the same path.
        return Ui.Dialog(Texts.Pause, Ui.Column(track, resume, options, leave), width: 480, escape: resume)
            .With(new PauseWindow(track, leave, options, resume));
    }

    /// <summary>Has no way back into the race: no close button, and nothing for Esc to press.</summary>
    public static ResultWindow Result()
    {
        var place = Ui.Heading(130).Sized(0, 160);
        var emblem = Ui.Icon(Icons.Flag, 104);
        // The keys are finishing places. Only 1 to 3 have a cup; the emblem itself is created with
        // the flag, and a fourth place has no entry here.
        var podium = new SpriteEffect(emblem, new() { [1] = Treasure.GoldCup, [2] = Treasure.SilverCup, [3] = Treasure.BronzeCup });
        var standing = Ui.Column(Ui.Caption(Texts.Position), Ui.Row(emblem, place).Sized(0, 170));
        var rewards = Ui.Rewards(200, 96, 46).Sized(0, 170);
        var earnings = Ui.Column(Ui.Caption(Texts.Reward), rewards);
        var leave = Ui.Button(Texts.Leave);
        var restart = Ui.PrimaryButton(Texts.Restart);
        var body = Ui.Column(
            Ui.Row(standing.Padded(14, 18).On(Plates.Inset).Growing(1.3f), earnings.Padded(14, 18).On(Plates.Inset).Growing()),
            Ui.Row(leave.Growing(), restart.Growing(1.3f)));
        return Ui.Dialog(Texts.Finish, body.Spaced(24), width: 700).With(new ResultWindow(place, podium, rewards, leave, restart));
    }
}
