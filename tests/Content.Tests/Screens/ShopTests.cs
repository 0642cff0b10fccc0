/*
 * Plays the shop and upgrade windows of a launched game through clicks, keys and wheel events.
 * Every test launches its own TestGame before it asks anything of the screen or the user data.
 * Clicks name a button by its path, such as Car_02/Buy, and the outcome is checked on two sides:
 * the texts and buttons on screen, and the coins, cars and levels behind them. Expected prices and
 * rewards are mostly read from GameCatalogs, so these tests follow a change of the catalogs.
 */
using Client.Data;
using Client.Data.Catalogs;
using Client.Data.User;
using Client.UI.Bar;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Shop;
using Client.Utils.Helpers;
using Engine.Audio;
using Engine.Input;
using Engine.Interface;
using Engine.Platform;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class ShopTests
{
    private const int Plenty = 100_000;

    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    /// <summary>
    /// The first offer of each tab answers for the whole tab; comparing the pair also catches both
    /// tabs, or neither, being shown.
    /// </summary>
    private static (bool Cars, bool Packs) Panels => (IsShown("Car_01"), IsShown("Pack_01"));

    [Fact]
    public void The_shop_opens_on_the_tab_that_was_asked_for_wherever_it_was_left()
    {
        using var game = TestGame.Launch().Click("Shop");
        Assert.Equal((true, false), Panels);

        game.Click("Coins");
        Assert.Equal((false, true), Panels);
        game.Click("Back").Click("Shop").Click("Cars");
        Assert.Equal((true, false), Panels);
        // The shop was left on its cars, so AddCoins has to turn it to the packs by itself.
        game.Click("Back").Click("AddCoins");
        Assert.Equal((false, true), Panels);
    }

    [Fact]
    public void Too_few_coins_turn_the_shop_to_its_packs_and_one_step_leads_back_to_the_lobby()
    {
        using var game = TestGame.Launch(coins: 1).Click("Shop").Click("Car_02/Buy");
        Assert.Equal(((false, true), "Not enough coins"), (Panels, Read("Toast")));

        // Two more refusals while the packs already show must not add steps to go back through,
        // since a single Escape has to reach the lobby.
        game.Click("Pack_05/Buy").Click("Pack_05/Buy");
        Assert.Equal((false, true), Panels);
        game.Press(Key.Escape);

        Assert.Equal((WindowType.Lobby, 1, 1), (game.Window, game.Coins, game.CurrentCar));
        // Turning to the packs has to reuse the open window, not stack a second one on it.
        Assert.Single(game.App.Stage.FindAll<ShopWindow>());
    }

    [Fact]
    public void A_car_that_came_another_way_is_no_longer_for_sale()
    {
        // Showing the shop once builds its offers while car 2 is still for sale, so the second
        // showing must refresh them.
        using var game = TestGame.Launch().Click("Shop").Click("Back");

        RewardsHelper.AddRewards(new CommonReward(ItemType.Car, 2, 1));
        game.Click("Shop");

        // Car 1 is the one a new game drives, car 2 came as the reward, and car 4 proves that the
        // rest can still be bought.
        Assert.Equal((false, false, true), (IsShown("Car_01/Buy"), IsShown("Car_02/Buy"), IsShown("Car_04/Buy")));
    }

    [Fact]
    public void The_scroll_bar_reaches_the_last_car_and_follows_the_wheel()
    {
        using var game = TestGame.Launch(Plenty).Click("Shop");
        var last = Catalogs.CarsShop.Items.Values.Last();
        game.Slide("ScrollBar", 0.99f).Click($"Car_{last.CarId:00}/Buy").Click("Continue");
        // The bought car becomes the current one at once, its price is gone from the coins, and
        // its button disappears.
        Assert.Equal((last.CarId, Plenty - last.PriceValue, false), (game.CurrentCar, game.Coins, IsShown($"Car_{last.CarId:00}/Buy")));

        game.Send(InputEvent.Wheel(30));
        game.Idle(1);

        Assert.Equal(0, Find<Slider>("ScrollBar").Value);
    }

    [Fact]
    public void A_pack_pays_for_every_whole_advertisement()
    {
        using var game = TestGame.Launch(coins: 0).Click("AddCoins");

        // Escape comes before the advertisement is watched, so this first view must pay nothing:
        // three are started, but only two rewards are expected.
        game.Click("Pack_02/Buy").Press(Key.Escape).WatchAdvertisement();
        for (var view = 0; view < 2; view++)
            game.Click("Pack_02/Buy").WatchAdvertisement().Click("Continue");

        Assert.Equal(2 * Catalogs.SoftPacksShop.Items[2].Reward.ItemsCount, game.Coins);
        Assert.Contains($"{game.Coins}", ScreenSearch.Texts("Coins"));
    }

    [Fact]
    public void Advertisements_are_bought_off_once()
    {
        using var game = TestGame.Launch(Plenty).Click("AddCoins").Click("Pack_05/Buy").Click("Continue");
        Assert.Equal("No ads|Purchased", Read("Pack_05"));

        // The relaunch shows that the purchase was stored and not just kept in memory.
        game.Relaunch().Click("AddCoins");
        Assert.Equal("No ads|Purchased", Read("Pack_05"));

        game.Click("Back").Click("Race");
        // Loading must show straight after the click, with no advertisement watched in between.
        Assert.True(IsShown("Loading"));
    }

    [Fact]
    public void Offers_and_prices_follow_a_change_of_language_also_on_the_hidden_tab()
    {
        // The shop is built in the first language before the switch, so texts that are set only at
        // building would stay stale and fail below.
        using var game = TestGame.Launch().Click("Shop").Click("Back");

        game.Click("Options").Click("Language").Click("Russian").Press(Key.Escape).Press(Key.Escape).Click("Shop");

        // Read joins the texts of an offer with a bar, so the name and the price are compared
        // together.
        Assert.Equal("Дюник|Оценить", Read("Car_03"));
        game.Click("Coins");
        Assert.EndsWith("Горсть|Бесплатно", Read("Pack_01"));
    }

    [Theory]
    [InlineData("TopSpeed", 5, 1, 1, 1)]
    [InlineData("Acceleration", 1, 5, 1, 1)]
    [InlineData("Handling", 1, 1, 5, 1)]
    [InlineData("Nitro", 1, 1, 1, 5)]
    public void An_upgrade_track_sells_its_own_levels_at_their_prices_up_to_the_fifth(
        string track, int speed, int pull, int grip, int nitro)
    {
        using var game = TestGame.Launch(Plenty).Click("Upgrade");
        // Tracks start at level 1, so four purchases lead to the fifth.
        for (var level = 2; level <= 5; level++)
        {
            var (coins, price) = (game.Coins, Catalogs.Cars.Items[1].Upgrades[level].PriceValue);
            Assert.Equal($"{price}", Read($"{track}/Buy"));
            game.Click($"{track}/Buy");
            // The bar fills by fifths: buying level 2 brings it to 0.4, level 5 to 1.
            Assert.Equal((coins - price, level / 5f), (game.Coins, Find<ProgressBar>(track).Owner.Children[0].Get<Picture>().Fill));
        }

        var car = UserData.Instance.Cars[1];
        Assert.False(IsShown($"{track}/Buy"));
        // Only the track that was clicked may have risen; the other three stay at 1.
        Assert.Equal((speed, pull, grip, nitro), (car.VelocityLevel, car.AccelerationLevel, car.MobilityLevel, car.NitroLevel));
    }

    /// <summary>
    /// A missing level loads as 1, while zero and negative ones load as they were stored.
    /// </summary>
    [Theory]
    [InlineData("""{"purchased":true}""", 1)]
    [InlineData("""{"purchased":true,"velocity_level":0}""", 0)]
    [InlineData("""{"purchased":true,"velocity_level":-3,"acceleration_level":1,"mobility_level":1,"nitro_level":1}""", -3)]
    [InlineData("""{"purchased":true,"velocity_level":-2147483648}""", int.MinValue)]
    public void A_level_below_the_first_is_shown_as_the_first_and_the_level_paid_for_is_the_level_granted(string stored, int level)
    {
        var store = new MemoryStore();
        // Must be stored before the launch, which reads the car from this store.
        store.SetString("cars_1", stored);
        using var game = TestGame.Launch(Plenty, store: store).Click("Upgrade");
        Assert.Equal(level, UserData.Instance.Cars[1].VelocityLevel);

        var (coins, price) = (game.Coins, Catalogs.Cars.Items[1].Upgrades[2].PriceValue);
        Assert.Equal($"{price}", Read("TopSpeed/Buy"));
        game.Click("TopSpeed/Buy").Relaunch();

        // The level granted is the one whose price was shown, not the stored one plus one: from -3
        // the purchase leads to 2, not to -2. The relaunch proves that it was saved.
        Assert.Equal((coins - price, 2), (game.Coins, UserData.Instance.Cars[1].VelocityLevel));
        game.Click("Upgrade");
        Assert.Equal($"{Catalogs.Cars.Items[1].Upgrades[3].PriceValue}", Read("TopSpeed/Buy"));
    }

    [Fact]
    public void An_upgrade_out_of_reach_leads_to_the_packs_and_a_level_beyond_the_last_is_not_for_sale()
    {
        using var game = TestGame.Launch(coins: 0);
        // Replaces the car before the upgrade window opens, with a nitro level past the fifth,
        // which has to read as Max.
        UserData.Instance.Cars[1] = new(1, 1) { NitroLevel = 7 };

        game.Click("Upgrade").Click("Handling/Buy");
        Assert.Equal((false, true), Panels);

        game.Click("Back");
        Assert.Equal((1, "Nitro|Max"), (UserData.Instance.Cars[1].MobilityLevel, Read("Nitro")));
    }

    /// <summary>Its first showing builds and paints more in a frame than the sound queue lasts: the queue is topped up meanwhile.</summary>
    [Fact]
    public void The_sound_is_kept_flowing_while_the_shop_is_first_built_and_painted()
    {
        using var game = TestGame.Launch();
        var (drawing, topUps, whilePainted) = (new DrawList(), 0, 0);
        drawing.Build();
        App.Shared<SoundMixer>().TopUp = () => topUps++;

        game.ClickAt(ScreenSearch.Reachable("Shop").ScreenArea.Center);
        var whileBuilt = topUps;
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            // Only calls made inside Build count as painting; those made by RunFrames are left
            // out. With 12 calls before and 15 after, 3 are added.
            var before = topUps;
            drawing.Build();
            whilePainted += topUps - before;
        }

        var offers = Catalogs.CarsShop.Items.Count;
        // Asks for at least one top-up per car on offer, in the building and in the painting
        // alike.
        Assert.Equal((true, true), (whileBuilt >= offers, whilePainted >= offers));
    }
}
