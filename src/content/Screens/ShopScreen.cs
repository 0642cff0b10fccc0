/*
 * Builds the shop with a tab and a scrolling panel for cars and another pair for coin packs.
 * ShopWindow receives the pairs keyed by tab type, and each panel gets a card template and the
 * scroller's content to put the cards in. CarOffer and PackOffer make what differs between the
 * goods, while Card supplies the common frame, showcase and buy button.
 */
using Client.UI;
using Client.UI.Buttons;
using Client.UI.Windows.View.Shop;
using Content.Theme;
using Engine.Interface;

namespace Content.Screens;

public static class ShopScreen
{
    private const float CardHeight = 480;

    public static ShopWindow Create()
    {
        var (carsTab, packsTab) = (Ui.Tab(Texts.Cars), Ui.Tab(Texts.Coins));
        var cars = Ui.Scroller(Ui.Row().Padded(Ui.Margin, 0)).Across(Anchor.Center, CardHeight + 72, y: -50);
        // The bar needs the finished scroller as its argument, so it is added in a second step.
        // The 72 beyond the card height leaves room for its 24.
        cars.Holding(Ui.ScrollBar(cars).Sized(520, 24).At(Anchor.Bottom));
        var packs = Ui.Scroller(Ui.Row().Padded(32, 0)).Sized(1280, CardHeight + 40).At(Anchor.Center, y: -50);

        return Ui.Screen(
                Ui.Backdrop(),
                Ui.TopBar(Ui.Heading(Texts.Shop, 38), Ui.CoinCounter(hasPlus: false)),
                Ui.Row(carsTab, packsTab).Spaced(0).At(Anchor.Center, y: 244),
                cars,
                packs)
            .With(new ShopWindow(new()
            {
                [ShopTabType.Cars] = new(carsTab, cars.With(new CarsPanel(new(CarOffer), cars.Content))),
                [ShopTabType.SoftPacks] = new(packsTab, packs.With(new SoftPacksPanel(new(PackOffer), packs.Content))),
            }));
    }

    private static CarsPanelItemView CarOffer()
    {
        // White is only the starting colour. RarityView gets this stripe, and the segments and the
        // showcase's veil and spotlight are all made like it.
        var stripe = Ui.Fill(Color.White);
        var car = Ui.Icon(null).Filling(4, 30, 4, 10);
        var name = Ui.Heading(32).Leftward().Across(Anchor.Top, 44, y: 298, left: 20, right: 20);
        var rarity = Ui.Segments(like: stripe).Sized(160, 11).At(Anchor.TopLeft, 20, 350);
        var owned = Owned(Texts.Owned);
        // Card runs before the arguments of With are evaluated, so buy is already assigned when
        // the view takes it.
        return Card(272, stripe, car, out var buy, name, rarity, owned)
            .With(new CarsPanelItemView(name, car, new RarityView(stripe, rarity), buy, owned.Owner));
    }

    private static SoftPacksPanelItemView PackOffer()
    {
        var picture = Ui.Icon(null).Filling(14, 70, 14, 36);
        var count = Ui.Heading(46).Colored(Palette.Gold).Sized(0, 54);
        var name = Ui.Caption(20).Sized(0, 34);
        var details = Ui.Column(count, name).Spaced(0).Across(Anchor.Top, 96, y: 294, left: 14, right: 14);
        var owned = Owned(Texts.Bought);
        var recommended = Ui.Tag(Plates.Secondary, Ui.Heading(Texts.Recommended, 17).Colored(Palette.Night)).Sized(184, 32)
            .CenteredOn(Anchor.Top);
        // Has the size and place of the recommended tag, so the two would overlap if shown
        // together.
        var popular = Ui.Tag(Plates.Warning, Ui.Heading(Texts.Popular, 17)).Sized(184, 32).CenteredOn(Anchor.Top);
        return Card(232, Ui.Fill(Palette.Violet), picture, out var buy, details, owned, recommended, popular)
            .With(new SoftPacksPanelItemView(name, count, picture, recommended.Owner, popular.Owner, buy, owned.Owner));
    }

    /// <summary>
    /// Takes nearly the same strip as the buy button, 60 against 62 high and both 22 from the
    /// bottom, so one can stand in for the other.
    /// </summary>
    private static Label Owned(TextKey text) => Ui.Done(text).Across(Anchor.Bottom, 60, y: 22, left: 20, right: 20);

    /// <summary>The goods in a showcase of the stripe's colour, their details, and the price.</summary>
    private static Picture Card(float width, Picture stripe, Picture goods, out BuyButton buy, params IEnumerable<ISceneNode> details)
    {
        var showcase = Ui.Group(
            Ui.Image(Plates.Veil).Like(stripe, alpha: 0.3f).Filling(),
            Ui.Image(Plates.Spotlight).Like(stripe, alpha: 0.5f).Filling(0, 20, 0, 0),
            stripe.Across(Anchor.Top, 6),
            goods);
        buy = Ui.BuyButton().Across(Anchor.Bottom, 62, y: 22, left: 18, right: 18);
        // The showcase ends at 2 + 290 = 292 from the top and the buy button begins at 480 - 22 -
        // 62 = 396. Details set under the picture must fit between: the pack's run from 294 to
        // 390.
        return Ui.Image(Plates.Panel).Sized(width, CardHeight)
            .Holding([showcase.Across(Anchor.Top, 290, y: 2, left: 2, right: 2), .. details, buy]);
    }
}
