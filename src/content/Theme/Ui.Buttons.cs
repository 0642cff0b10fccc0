/*
 * Builds buttons, cards and tabs from plates, labels and effects. The button overloads lay out a
 * face and end in the one that takes a scene node, which adds the plate, the input handlers and
 * the looks of each state. Buttons and choices share a structure: an outer picture without a
 * sprite takes the input, and an inner plate holds all that is seen. Pressing scales the inner
 * plate, so the area that answers the pointer keeps its size. Choice returns its click handler,
 * through which callers such as Tab name, size and extend the control.
 */
using Client.Data;
using Client.Others.Interactions;
using Client.UI.Buttons;
using Client.UI.Effects;
using Client.UI.Windows.Tab;
using Engine.Interface;
using static Client.UI.Buttons.CommonButton;

namespace Content.Theme;

public static partial class Ui
{
    public const float ButtonHeight = 64;

    /// <summary>
    /// Shared by the press and hover effects, so that they keep the same pace.
    /// </summary>
    private const float ResponseSeconds = 0.08f;

    public static CommonButton PrimaryButton(TextKey text) => Button(ButtonKind.Primary, text);

    public static CommonButton Button(TextKey text) => Button(ButtonKind.Plain, text);

    /// <summary>
    /// Heading gives a Label, so this goes to the overload for labels, which also hands the label
    /// on as the piece to be inked.
    /// </summary>
    public static CommonButton Button(ButtonKind kind, TextKey text) => Button(kind, Heading(text, 26)).Named(text.Name);

    /// <summary>A button whose text the screen sets.</summary>
    public static CommonButton Button(ButtonKind kind, Label label) => Button(kind, label.Filling(20, 2, 20, 4), label);

    /// <summary>A symbol in the text's colour, then the text.</summary>
    public static CommonButton Button(ButtonKind kind, Sprite symbol, TextKey text, float textSize = 26)
    {
        // The symbol grows with the text: 26 gives an icon of 29.9. Both are inked, so they change
        // colour together.
        var (icon, label) = (Icon(symbol, textSize * 1.15f), Heading(text, textSize));
        return Button(kind, Row(icon, label.Growing()).Spaced(6).Filling(28, 2, 24, 4), icon, label).Named(text.Name);
    }

    public static CommonButton IconButton(string name, Sprite symbol, ButtonKind? kind = null)
    {
        // A null kind means Plain; a default argument has to be a constant, so the choice is made
        // here.
        var icon = Icon(symbol);
        return Button(kind ?? ButtonKind.Plain, icon.Filling(12, 12, 12, 12), icon).Named(name).Sized(66, 54);
    }

    public static CommonButton CloseButton() => IconButton("Close", Icons.Close).Sized(56, 46);

    /// <summary>The big one in a screen's bottom right corner.</summary>
    public static CommonButton RaceButton() =>
        Button(ButtonKind.Primary, Icons.Flag, Texts.Race, textSize: 46).Sized(316, 100).At(Anchor.BottomRight, Margin, Margin);

    /// <summary>An entry of the lobby's menu.</summary>
    public static CommonButton MenuButton(Sprite emblem, TextKey text)
    {
        // Just the label is inked, so the emblem keeps its own colours, also when the button is
        // disabled.
        var label = Heading(text, 24).Leftward();
        return Button(ButtonKind.Plain, Row(Icon(emblem, 42), label.Growing()).Filling(24, 6, 18, 6), label).Named(text.Name)
            .Sized(236, 68);
    }

    /// <summary>Gold for coins, green for an advertisement, cyan for a rating.</summary>
    public static BuyButton BuyButton()
    {
        var price = Heading(26);
        var button = Button(ButtonKind.Primary, price.Across(Anchor.Center, 34, y: 1, left: 18, right: 18), price).Named("Buy");
        // The first child is the plate, since Button puts nothing else directly into the outer
        // picture. The effect swaps that plate's sprite by price type; a child placed before it
        // would be recoloured instead. The ink stays that of Primary for each price.
        return button.With(new BuyButton(button, price, new SpriteEffect(button.Owner.Children[0].Get<Picture>(), new()
        {
            [(int)PriceType.Soft] = Plates.Primary,
            [(int)PriceType.Ads] = Plates.Free,
            [(int)PriceType.RateUs] = Plates.Secondary,
        })));
    }

    /// <param name="face">What stands on the plate.</param>
    /// <param name="inked">The pieces of the face that take the kind's colour, and fade when the button is disabled.</param>
    public static CommonButton Button(ButtonKind kind, ISceneNode face, params Visual[] inked)
    {
        var disabled = Image(Plates.Disabled).Filling();
        // Later children lie over earlier ones: the disabled plate hides both the kind's plate and
        // the sheen, yet stays under the face.
        var plate = Image(kind.Plate).Filling().Holding(Sheen(out var hover, kind.Sheen), disabled, face);
        var (click, press) = (new ClickHandler(), new PressHandler());
        // Each effect has a value for all three states. Press shrinks and darkens the plate;
        // disabling leaves both at rest and shows the grey plate instead. The inked pieces change
        // at once, with a duration of 0.
        AbstractEffect[] effects =
        [
            new ScaleEffect(plate.Owner, ResponseSeconds, ByState(Vector3.One, new Vector3(0.95f), Vector3.One)),
            new ColorEffect(plate, ColorEffect.BlendingMode.Multiply, ResponseSeconds,
                ByState(Color.White, Color.White.Shaded(0.86f), Color.White)),
            new ActivityEffect(disabled.Owner, ByState(false, false, true)),
            .. inked.Select(visual =>
                new ColorEffect(visual, ColorEffect.BlendingMode.Normal, 0, ByState(kind.Ink, kind.Ink, Palette.Muted.WithAlpha(0.45f)))),
        ];
        // Width 0 and ButtonHeight are a starting size, which callers set again. The handlers sit
        // here and not on the plate, which shrinks under the pointer.
        return Image(null).Blocking().Sized(0, ButtonHeight).Holding(plate).Carrying(click, press, hover)
            .With(new CommonButton(click, press, effects));
    }

    /// <summary>A card or an entry of a list: it answers hover and press as a button does, and its owner takes the clicks.</summary>
    public static ClickHandler Choice(Sprite plate, params IEnumerable<ISceneNode> face)
    {
        // The plain plate is slanted and gets a slanted sheen; any other is taken to be a boxed
        // card and lights up with a blue frame.
        var (color, shape) = plate == Plates.Plain ? (ButtonKind.Plain.Sheen, Plates.White) : (Palette.Blue, Plates.Frame);
        var body = Image(plate).Filling().Holding(Sheen(out var hover, color, shape)).Holding(face);
        var (click, press) = (new ClickHandler(), new PressHandler());
        // The disabled scale equals the resting one, so a disabled choice looks no different by
        // this effect.
        var squeeze = new ScaleEffect(body.Owner, ResponseSeconds, ByState(Vector3.One, new Vector3(0.97f), Vector3.One));
        // The outer picture needs no variable: the returned click handler is attached to it.
        Image(null).Blocking().Holding(body).Carrying(click, press, hover, new CommonButton(click, press, squeeze));
        return click;
    }

    public static WindowTabulatedTab Tab(TextKey text)
    {
        // Selecting fades the bright plate in over the plain one while the label turns from white
        // to dark in the same 0.15 seconds, so that it stays readable on either.
        const int off = (int)WindowTabulatedTab.EffectState.UnSelected, on = (int)WindowTabulatedTab.EffectState.Selected;
        var lit = Image(Plates.Secondary).Filling().With(new Opacity());
        var label = Heading(text, 24).Filling(20, 2, 20, 4);
        var click = Choice(Plates.Plain, lit, label).Named(text.Name).Sized(230, 54);
        return click.With(new WindowTabulatedTab(click, new EffectsContainer(
            new FadeEffect(lit, 0.15f, new() { [off] = 0, [on] = 1 }),
            new ColorEffect(label, ColorEffect.BlendingMode.Normal, 0.15f, new() { [off] = Color.White, [on] = Palette.Night }))));
    }

    /// <summary>Lights a control up under the mouse.</summary>
    private static Picture Sheen(out HoverEffects hover, Color color, Sprite? shape = null)
    {
        var sheen = Image(shape ?? Plates.White).Filling();
        // Away is the same colour with alpha 0, so hovering changes the opacity and not the hue.
        // The caller has to attach the returned hover to the node that takes the pointer.
        hover = new HoverEffects(new ColorEffect(sheen, ColorEffect.BlendingMode.Normal, ResponseSeconds, new()
        {
            [(int)HoverEffects.EffectState.Away] = color.WithAlpha(0),
            [(int)HoverEffects.EffectState.Over] = color,
        }));
        return sheen;
    }

    /// <summary>
    /// Effects look their values up by the state's number, hence the casts to int.
    /// </summary>
    private static Dictionary<int, T> ByState<T>(T resting, T pressed, T disabled) =>
        new() { [(int)EffectState.UnPressed] = resting, [(int)EffectState.Pressed] = pressed, [(int)EffectState.Disabled] = disabled };
}
