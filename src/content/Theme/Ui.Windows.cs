using Client.UI;
using Client.UI.Buttons;
using Client.UI.Effects;
using Client.UI.Windows.Core;
using Engine.Input;
using Engine.Interface;
using static Client.UI.Windows.Core.WindowBase;

namespace Content.Theme;

public static partial class Ui
{
    public const float TopBarHeight = 92;

    private const float OpenSeconds = 0.18f;

    /// <summary>The interface root of a scene.</summary>
    public static WindowsController Windows()
    {
        var root = new LayoutRect("Windows").Carrying(new Canvas());
        return root.With(new WindowsController(root));
    }

    /// <summary>A full window. Its pieces keep to the safe area; the backdrop covers the whole screen.</summary>
    public static LayoutRect Screen(ISceneNode? backdrop, params IEnumerable<ISceneNode> pieces)
    {
        var safe = Group(pieces).Filling().Carrying(new SafeArea());
        var window = Group(backdrop is null ? [safe] : [backdrop.Filling(), safe]).Filling().Carrying(new Canvas());
        return window.Carrying(new FadeEffect(safe.With(new Opacity()), OpenSeconds, WhenOpening(0f, 1f)));
    }

    /// <summary>Hides the garage behind a screen that does not show the car.</summary>
    public static Picture Backdrop() => Fill(Palette.Night).Blocking().Holding(
        Image(Plates.Spotlight).Colored(Color.Hex(0x2743A8, 0.75f)).Filling(-200, -260, -200, -120),
        Row(Enumerable.Range(0, 15).Select(_ => Image(Plates.Veil).Colored(Palette.Cyan.WithAlpha(0.1f)).Sized(4, 0))).Spaced(170)
            .Filling());

    /// <summary>Back at the left, which Esc presses too, then the title; the rest at the right.</summary>
    public static LayoutRect TopBar(Label title, params IEnumerable<ISceneNode> atTheRight)
    {
        var back = IconButton("Back", Icons.Back);
        back.Carrying(new BackButton(back), new KeyShortcut(Key.Escape, back));
        var row = Row([back, title.Leftward().Growing(), .. atTheRight]).Filling(Margin, 19, Margin, 19);
        return Group(row).Across(Anchor.Top, TopBarHeight);
    }

    public static LayoutRect Dialog(
        TextKey title, ISceneNode body, float width = 520, CommonButton? close = null, CommonButton? escape = null) =>
        Dialog(Heading(title), body, width, close, escape);

    /// <summary>A popup: a panel as high as its body, easing in over a dimmed screen that takes all pointer input.</summary>
    /// <param name="close">Goes into the panel's corner.</param>
    /// <param name="escape">What Esc presses, if not the close button.</param>
    public static LayoutRect Dialog(
        Label title, ISceneNode body, float width = 520, CommonButton? close = null, CommonButton? escape = null)
    {
        var header = Group(
            Image(Plates.Veil).Colored(Palette.Edge.WithAlpha(0.55f)).Filling(2, 2, 2, 0),
            Image(Plates.White).Colored(Palette.Cyan).Sized(150, 7).CenteredOn(Anchor.Top),
            title.Filling(80, 12, 80, 6)).Sized(0, 80);
        if (close is not null)
            header.Holding(close.At(Anchor.Right, 18, -2));

        var panel = Column(header, Column(body).Padded(36, 0), Group().Sized(0, 28)).Spaced(4).On(Plates.Panel).Sized(width, 0);
        var window = Fill(Color.Hex(0x050920, 0.74f)).Blocking().Filling().Holding(panel).Rect();
        if ((escape ?? close) is { } button)
            window.With(new KeyShortcut(Key.Escape, button));
        return window.Carrying(
            new Canvas(),
            new FadeEffect(window.With(new Opacity()), OpenSeconds, WhenOpening(0f, 1f)),
            new ScaleEffect(panel.Owner, OpenSeconds, WhenOpening(new Vector3(0.88f), Vector3.One)));
    }

    private static Dictionary<int, T> WhenOpening<T>(T from, T to) =>
        new() { [(int)EffectState.Disabled] = from, [(int)EffectState.Enabled] = to };
}
