/*
 * Builds the remaining controls: switchers, sliders, bars, badges, counters and rewards. Each
 * method puts pictures and labels together, then attaches the view component that drives them and
 * receives the pieces it has to change. Where the number of items is known only to the view, it
 * gets a template, whose function builds one item, and the row to place the items in. Sizes and
 * paddings depend on one another in several controls, so change them together.
 */
using Client.Others.Notification;
using Client.UI;
using Client.UI.Bar;
using Client.UI.Buttons;
using Client.UI.Effects;
using Engine.Interface;
using Orvane.UI;

namespace Content.Theme;

public static partial class Ui
{
    /// <summary>Steps through choices whose keys are the texts' positions.</summary>
    public static ValueSwitcher Switcher(params TextKey[] choices)
    {
        var (left, right) = (IconButton("Left", Icons.Back).Sized(56, 48), IconButton("Right", Icons.Forward).Sized(56, 48));
        var label = Heading(22).Filling(14, 2, 14, 2);
        // Numbers the keys by argument order: Metric and Imperial give 0 for "ui.metric" and 1 for
        // "ui.imperial". Reordering the arguments changes what a stored position means.
        var keys = choices.Index().ToDictionary(choice => choice.Index, choice => choice.Item.Key);
        var text = label.With(new LocalizedTextEffect(label, keys));
        return Row(left, Image(Plates.Sunken).Holding(label).Growing(), right).Spaced(0).Sized(0, 48)
            .With(new ValueSwitcher(left, right, ValueSwitcher.IterationPattern.Clamped, text));
    }

    public static CommonSlider OptionSlider()
    {
        var fill = Image(Plates.White).Colored(Palette.Cyan).Filling();
        var handle = Image(Plates.Secondary).Sized(30, 38).Holding(Sheen(out var hover, ButtonKind.Secondary.Sheen));
        // The track ends 16 short of the slider on both sides, which leaves room for half of the
        // 30 wide handle at either end.
        var track = Image(Plates.Sunken).Across(Anchor.Center, 16, left: 16, right: 16).Holding(fill, handle);
        // The whole 48 high slider blocks and carries the hover, so the handle lights up wherever
        // the pointer is over the control.
        var slider = Image(null).Blocking().Sized(0, 48).Holding(track).Carrying(hover).With(new Slider(fill, handle.Rect()));
        return slider.With(new CommonSlider(slider));
    }

    /// <summary>Shows how far a list has been scrolled sideways, and scrolls it when dragged.</summary>
    public static Slider ScrollBar(ScrollView list)
    {
        // Half the handle's length, and also the margin of its travel, so the handle's ends meet
        // the track's ends. On a track 500 wide the travel is 300: the handle's middle runs from
        // 100 to 400, its edges from 0 to 500. Both uses have to keep the same value.
        const float reach = 100;
        var travel = Image(null).Filling(reach, 0, reach, 0);
        var handle = Image(Plates.White).Colored(Palette.Cyan).Sized(2 * reach, 10)
            .Holding(Sheen(out var hover, ButtonKind.Secondary.Sheen));
        var track = Image(Plates.White).Colored(Palette.Edge.WithAlpha(0.6f)).Across(Anchor.Center, 10).Holding(travel.Holding(handle));
        var slider = Image(null).Blocking().Named("ScrollBar").Holding(track).Carrying(hover).With(new Slider(travel, handle.Rect()));
        // The link passes a drag on to the list and copies the list's place back in each late
        // frame, so the slider follows the list in the end.
        return slider.Carrying(new ScrollLink(slider, list));
    }

    public static ProgressBar Bar(Color color)
    {
        // The margin of 3 leaves the sunken plate visible as a rim around the fill.
        var fill = Image(Plates.White).Colored(color).Filling(3, 3, 3, 3);
        return Image(Plates.Sunken).Holding(fill).With(new ProgressBar(fill));
    }

    /// <summary>Segments that share the bar's width. Lit, they have the colour of another visual.</summary>
    public static SegmentedBar Segments(Visual like, float gap = 2)
    {
        // The segments grow to share the row, so the gaps come off their widths.
        var row = Row().Spaced(gap);
        return row.With(new SegmentedBar(row.Owner, new Template<SegmentedBarItem>(() =>
        {
            // The lit part is a child that fills the dim one, so the item can change it and leave
            // the dim segment in place.
            var foreground = Image(Plates.White).Like(like).Filling();
            var background = Image(Plates.White).Colored(Palette.Muted.WithAlpha(0.24f)).Growing().Holding(foreground);
            return background.With(new SegmentedBarItem(background, foreground));
        })));
    }

    /// <summary>Cuts the bar that it lies over into equal parts.</summary>
    public static MarkedBar Marks()
    {
        // Without spacing the parts meet at exact fractions of the width: four parts end at 1/4,
        // 1/2, 3/4 and the full width.
        var row = Row().Spaced(0);
        return row.With(new MarkedBar(row.Owner, new Template<MarkedBarItem>(() =>
        {
            // Centred on its part's right edge, so half of the 13 wide mark lies on either side of
            // the cut. Its colour is that of Plates.Panel, which makes it look like a gap.
            var mark = Image(Plates.White).Colored(Palette.Panel).Sized(13, 24).CenteredOn(Anchor.Right);
            return Group(mark).Growing().With(new MarkedBarItem(mark));
        })));
    }

    /// <summary>A red marker for the top right corner of its parent.</summary>
    public static NotificationObserver Badge(NotificationObserver.ViewType type)
    {
        var count = Heading(18);
        // The observer gets the disc, not the group around it, which is what keeps the place at
        // the corner.
        return Marker(count, out var disc).With(new NotificationObserver(disc.Owner, count, type));
    }

    /// <summary>A badge that counts nothing: its owner shows and hides it.</summary>
    public static LayoutRect Alert() => Marker(Heading(18).Reading("!"), out _);

    /// <summary>A short word on a coloured plate.</summary>
    public static Picture Tag(Sprite plate, Label text) => Image(plate).Sized(150, 32).Holding(text.Filling(12, 2, 12, 4));

    /// <summary>The coin balance. Its plus leads to the coin packs.</summary>
    public static CurrenciesView CoinCounter(bool hasPlus = true)
    {
        // The right padding clears the plus, which takes 52 and a margin of 9 out of 68. The
        // amount gets 216 - 58 - 68 = 90 with the plus and 170 - 58 - 18 = 94 without.
        var amount = Heading(28).Leftward().Filling(58, 4, hasPlus ? 68 : 18, 4);
        var plus = IconButton("AddCoins", Icons.Plus, ButtonKind.Free).Sized(52, 44).At(Anchor.Right, 9);
        // The plus is built in either case, because the item view takes it; without a plus it is
        // just switched off.
        plus.Owner.IsActive = hasPlus;
        return Image(Plates.Plain).Named("Coins").Sized(hasPlus ? 216 : 170, 54)
            .Holding(Icon(Emblems.Coin, 34).At(Anchor.Left, 18), amount, plus)
            .With(new CurrenciesView(new CurrencyItemView(amount, plus)));
    }

    public static RewardItemView Reward(float width, float iconHeight, float textSize)
    {
        // The count's box is a quarter higher than its text: 24 gives 30.
        var (icon, count) = (Icon(null).Sized(width, iconHeight), Heading(textSize).Shadowed().Sized(width, textSize * 1.25f));
        return Column(icon, count).Spaced(4).With(new RewardItemView(icon, count));
    }

    public static RewardsContainer Rewards(float width, float iconHeight, float textSize)
    {
        var row = Row();
        // The template's function keeps the three sizes, so rewards added later match the first
        // ones.
        return row.With(new RewardsContainer(new Template<RewardItemView>(() => Reward(width, iconHeight, textSize)), row.Owner));
    }

    /// <summary>
    /// The label is assigned while the row is being built, so the caller can set the time on it.
    /// </summary>
    public static Lineup Countdown(out Label time) =>
        Row(Icon(Icons.Timer, 24).Colored(Palette.Cyan), time = Heading(28).Colored(Palette.Cyan)).Spaced(8);

    /// <summary>Says why there is nothing left to buy.</summary>
    public static Label Done(TextKey text) => Heading(text, 24).Colored(Palette.Green);

    /// <summary>Marks the selected entry of a list; clear until the entry fades it in.</summary>
    public static Picture Highlight(Sprite outline, Color? color = null) =>
        Image(outline).Colored((color ?? Color.White).WithAlpha(0)).Filling();

    public static FpsCounter FrameCounter()
    {
        var label = Caption(16).Leftward().Filling(12, 6, 8, 6);
        return Image(Plates.Inset).Named("FpsCounter").Sized(100, 92).Holding(label).With(new FpsCounter(label));
    }

    private static LayoutRect Marker(Label text, out Picture disc)
    {
        // A white disc with a red one inset by 2 makes a white rim, and the text lies over both.
        disc = Image(Plates.Disc).Filling().Holding(Image(Plates.Disc).Colored(Palette.Red).Filling(2, 2, 2, 2), text.Filling(5, 3, 5, 3));
        // The pulse is on the disc inside the group, so the group's size and place stay as they
        // are.
        disc.With(new UIPulseEffectTween(scaleFactor: 1.15f));
        return Group(disc).Sized(32, 32).CenteredOn(Anchor.TopRight, 6, 4);
    }
}
