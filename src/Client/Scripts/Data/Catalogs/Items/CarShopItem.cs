/*
 * Joins a price, a car and a reward into one offer, in two passes: Read stores the price and both
 * ids, then Init looks the ids up, so Car and Reward are null until Init.
 */
using Client.Orvane.CatalogStorage;

namespace Client.Data.Catalogs.Items;

/// <summary>An offer of a car.</summary>
public sealed class CarShopItem : PriceableItem
{
    public int CarId { get; set; }

    public int RewardId { get; set; }

    public CarItem Car { get; private set; } = null!;

    public RewardItem Reward { get; private set; } = null!;

    public override void Read(CatalogRow row)
    {
        base.Read(row);
        CarId = row.Int("car_id");
        RewardId = row.Int("reward_id");
    }

    public override void Init()
    {
        var catalogs = GameCatalogs.Instance;
        // These lookups need the rows of the other catalogs, which is why they wait for Init.
        Car = catalogs.Cars.Items[CarId];
        Reward = catalogs.Rewards.Items[RewardId];
    }
}
