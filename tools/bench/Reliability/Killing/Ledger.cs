using Client.Data;
using Client.Data.Catalogs;
using Client.Data.User;

namespace Bench.Reliability.Killing;

/// <summary>The running game's accounts, worked out from the catalogs and from what the player has.</summary>
internal static class Ledger
{
    private const string ClaimsKey = "bench_daily_claims";

    /// <summary>How many daily rewards were ever claimed. The game keeps only the day of the week, so the shopper counts.</summary>
    public static int Claims
    {
        get => App.Current.Store.GetInt(ClaimsKey);
        set => App.Current.Store.SetInt(ClaimsKey, value);
    }

    public static bool OwnsEveryCar => Catalogs.Cars.Items.Keys.All(car => UserData.Instance.Cars[car].Purchased);

    public static bool AddsUp => UserData.Instance.SoftAmount.Value == Earned - SpentOnCars - SpentOnUpgrades;

    private static GameCatalogs Catalogs => GameCatalogs.Instance;

    private static int Earned => Catalogs.Settings.Items.DefaultSoftAmount
        + Enumerable.Range(0, Claims).Sum(claim => Catalogs.Daily.Items[UserDaily.FirstDay + claim % UserDaily.LastDay].ItemsCount);

    private static int SpentOnCars => Catalogs.CarsShop.Items.Values
        .Where(offer => offer.PriceType == PriceType.Soft && UserData.Instance.Cars[offer.CarId].Purchased)
        .Sum(offer => offer.PriceValue);

    private static int SpentOnUpgrades => Catalogs.CarsUpgrades.Items.Values
        .Sum(offer => offer.PriceValue * LevelsOf(UserData.Instance.Cars[offer.CarId]).Count(level => level >= offer.Level));

    private static int[] LevelsOf(Client.Data.User.CarsData car) =>
        [car.VelocityLevel, car.AccelerationLevel, car.MobilityLevel, car.NitroLevel];
}
