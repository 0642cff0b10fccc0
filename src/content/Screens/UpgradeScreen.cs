/*
 * Builds the upgrade screen: a name plate with the car's rarity at the lower left and four upgrade
 * tracks in a column at the right. Track makes each row with its own bar, marks and buy button,
 * and UpgradeWindow receives the four views by position, so their order in that call matters.
 */
using Client.UI;
using Client.UI.Windows.View.Upgrade;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class UpgradeScreen
{
    public static UpgradeWindow Create()
    {
        var name = Ui.Heading(56).Leftward().Filling(36, 6, 24, 34);
        var wash = Ui.Image(Plates.Wash).Filling();
        // Reaches 18 + 14 = 32 from the bottom, just under the name's inset of 34. It is made like
        // the wash, and RarityView gets both.
        var rarity = Ui.Segments(like: wash, gap: 3).Sized(250, 14).At(Anchor.BottomLeft, 32, 18);
        var velocity = Track(Icons.Gauge, Texts.TopSpeed);
        var acceleration = Track(Icons.Boost, Texts.Acceleration);
        var mobility = Track(Icons.Steering, Texts.Handling);
        var nitro = Track(Icons.Bolt, Texts.Nitro);

        return Ui.Screen(
                backdrop: null,
                Ui.TopBar(Ui.Heading(Texts.Upgrade, 38), Ui.CoinCounter()),
                Ui.Image(Plates.Plain).Sized(360, 116).At(Anchor.BottomLeft, Ui.Margin, Ui.Margin).Holding(wash, name, rarity),
                Ui.Column(velocity, acceleration, mobility, nitro).At(Anchor.Right, Ui.Margin, -30))
            .With(new UpgradeWindow(name, new RarityView(wash, rarity), velocity, acceleration, mobility, nitro));
    }

    private static UpgradeItemView Track(Sprite icon, TextKey title)
    {
        var marks = Ui.Marks().Filling(3, 0, 3, 0);
        var bar = Ui.Bar(Palette.Cyan).Sized(266, 24).At(Anchor.Left, 88, -22).Holding(marks);
        var maxed = Ui.Done(Texts.Max).Sized(152, 60).At(Anchor.Right, 18);
        // Shares its place with the maxed label: both are centred 94 from the right edge. The
        // button's left edge is at 540 - 16 - 156 = 368, which leaves 14 after the bar's end at 88
        // + 266 = 354.
        var buy = Ui.BuyButton().Sized(156, 62).At(Anchor.Right, 16);
        return Ui.Image(Plates.Panel).Blocking().Named(title.Name).Sized(540, 118)
            .Holding(
                Ui.Icon(icon, 48).Colored(Palette.Cyan).At(Anchor.Left, 22),
                Ui.Heading(title, 26).Leftward().Sized(262, 36).At(Anchor.Left, 92, 18),
                bar,
                maxed,
                buy)
            .With(new UpgradeItemView(marks, bar, buy, maxed.Owner));
    }
}
