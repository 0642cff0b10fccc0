/*
 * Checks that a purchase is made once, only when paid for, and that it outlives a relaunch, both
 * through the shop's buttons and by calling the buying helper directly.
 */
using Client.Data;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;
using Engine.Input;

namespace Tests.Data;

public sealed class BuyingTests
{
    [Fact]
    public void A_bought_car_is_paid_for_and_kept()
    {
        using var game = TestGame.Launch(coins: 400);
        // The relaunch makes the result come from the save and not from memory. The price takes
        // all 400 coins, and the bought car becomes the current one.
        game.Click("Shop").Click("Car_02/Buy").Relaunch();
        Assert.Equal((0, 2), (game.Coins, game.CurrentCar));
    }

    [Fact]
    public void A_button_under_a_dialog_cannot_be_clicked()
    {
        using var game = TestGame.Launch().Press(Key.Escape);
        Assert.Contains("covered by", Assert.Throws<InvalidOperationException>(() => game.Click("Shop")).Message);
    }

    /// <summary>
    /// With 100 coins a price of 100 is paid down to 0, while 101 buys nothing, keeps the coins and
    /// opens the shop. Rating and advertisements buy without touching the coins.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Soft, 100, 1, 0, WindowType.Lobby)]
    [InlineData(PriceType.Soft, 101, 0, 100, WindowType.Shop)]
    [InlineData(PriceType.RateUs, 50, 1, 100, WindowType.Lobby)]
    [InlineData(PriceType.Ads, 50, 1, 100, WindowType.Lobby)]
    [InlineData(PriceType.None, 0, 0, 100, WindowType.Lobby)]
    public void The_purchase_happens_once_and_only_when_paid(PriceType type, int price, int purchases, int coinsLeft, WindowType window)
    {
        using var game = TestGame.Launch(coins: 100);
        // The None row logs this error by design, so it must not count against the test.
        game.Log.Tolerate("[BuyHelper::Buy] Handler for type None not defined!");
        var made = 0;

        BuyHelper.TryBuy(new CommonPrice { PriceType = type, PriceValue = price }, () => made++);
        // Leaves time for an advertisement to finish and for a second purchase, if there were one,
        // to be counted.
        game.RunSeconds(5);

        Assert.Equal((purchases, coinsLeft, window), (made, game.Coins, game.Window));
    }
}
