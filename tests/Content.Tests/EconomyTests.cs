/*
 * Holds the catalogs' prices and offers to the rules of the game's economy. The constructor
 * installs the content and then calls Init, after which the tests only read the catalogs. First
 * purchases are held to ranges, so their prices may be tuned within them.
 */
using Client.Data;
using Client.Data.Catalogs;
using Content;

namespace Tests;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Race pay is written here, not read from the catalogs.
    /// </summary>
    private const int LastPlacePay = 20;
    private const int SecondPlacePay = 60;

    private readonly TestApp _app = new();

    public EconomyTests()
    {
        GameContent.Install(new BuildSettings());
        Catalogs.Init();
    }

    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_upgrade_takes_one_race_and_the_second_car_at_most_five()
    {
        var start = Catalogs.Settings.Items.DefaultSoftAmount;

        Assert.InRange(Catalogs.Cars.Items[1].Upgrades[2].PriceValue, start + 1, start + LastPlacePay);
        // Out of reach at the start, but payable with the first daily reward and 5 · 60 = 300 from
        // races.
        Assert.InRange(Catalogs.CarsShop.Items[2].PriceValue, start + 1, start + Catalogs.Daily.Items[1].ItemsCount + 5 * SecondPlacePay);
    }

    [Fact]
    public void Nothing_that_can_be_bought_again_is_free_or_pays_for_itself()
    {
        Assert.All(Catalogs.CarsUpgrades.Items.Values, level => Assert.NotEqual(PriceType.RateUs, level.PriceType));
        // A pack that gives currency is paid for with ads, so soft currency cannot buy more of
        // itself.
        Assert.All(Catalogs.SoftPacksShop.Items.Values, offer =>
            Assert.Equal(offer.Reward.ItemType == ItemType.Currency ? PriceType.Ads : PriceType.Soft, offer.PriceType));
    }

    [Fact]
    public void Every_car_has_its_own_name_offer_and_five_levels() => Assert.All(Catalogs.Cars.Items.Values, car =>
    {
        // A car with no offer fails here, and so does one with two.
        var reward = Assert.Single(Catalogs.CarsShop.Items.Values, offer => offer.Car == car).Reward;
        Assert.Equal((ItemType.Car, car.Id, car.Id), (reward.ItemType, reward.ItemId, car.Views.Id));
        Assert.Equal([1, 2, 3, 4, 5], car.Upgrades.Keys);
    });
}
