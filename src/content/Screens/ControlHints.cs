/*
 * Builds the three hints and the view that is given them. Create picks the pictures by platform,
 * Hint puts a picture over its text on a panel, and Cap draws the key under both letters and
 * arrows. The HUD borrows KeyCap for its respawn button.
 */
using Client.UI.Windows.View.Hud;
using Client.Utils.Helpers;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

/// <summary>The first race's three hints: gestures on a mobile platform, keys elsewhere.</summary>
internal static class ControlHints
{
    public static TouchHintView Create()
    {
        // The slots change meaning with the platform: left and right are the two steering gestures
        // on mobile, but driving and braking on a keyboard.
        var (left, right, nitro) = DefineHelper.IsMobilePlatform
            ? (Gesture(Icons.Back, Texts.SteerLeft), Gesture(Icons.Forward, Texts.SteerRight), Gesture(Icons.Upgrade, Texts.Nitro))
            : (Hint(Arrows(), Texts.Drive), Hint(KeyCap("Space", 200), Texts.Brake), Hint(KeyCap("Shift", 130), Texts.Nitro));
        return Ui.Group(left.At(Anchor.Center, -440), right.At(Anchor.Center, 440), nitro.Sized(250, 0).At(Anchor.Center, 270)).Filling()
            .With(new TouchHintView(left.Owner, right.Owner, nitro.Owner));
    }

    /// <summary>
    /// The lettering scales with the key: 56 high gives a size of about 23.5, and 34 gives about
    /// 14.3.
    /// </summary>
    public static Picture KeyCap(string name, float width, float height = 56) =>
        Cap(Ui.Heading(height * 0.42f).Reading(name).Colored(Palette.Night).Filling(6, 0, 6, 5)).Sized(width, height);

    private static Lineup Gesture(Sprite direction, TextKey text) =>
        Hint(Ui.Row(Ui.Icon(direction, 56).Colored(Palette.Cyan), Ui.Icon(Icons.Hand, 110)), text);

    private static Lineup Hint(ISceneNode picture, TextKey text) =>
        Ui.Column(picture, Ui.Heading(text, 28).Sized(0, 40)).Named($"{text.Name}Hint").Padded(30, 20).On(Plates.SmokedPanel).Sized(330, 0)
            .Carrying(new ShownLater());

    /// <summary>
    /// One icon serves for all four keys, turned by degrees: 90 is up, 180 left, 270 down and 0
    /// right.
    /// </summary>
    private static Lineup Arrows() => Ui.Column(Arrow(90), Ui.Row(Arrow(180), Arrow(270), Arrow(0)).Spaced(6)).Spaced(6);

    private static Picture Arrow(float degrees) =>
        Cap(Ui.Icon(Icons.Forward, 28).Colored(Palette.Night).At(Anchor.Center, y: 2).Turned(degrees)).Sized(56, 56);

    private static Picture Cap(ISceneNode legend) => Ui.Image(Plates.KeyCap).Holding(legend);
}
