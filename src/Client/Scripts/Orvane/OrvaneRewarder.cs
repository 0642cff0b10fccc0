using Client.Data;
using Client.Utils.Helpers;
using Orvane.UI;
using Ventrix.News;

namespace Client.Orvane;

/// <summary>The game has one currency, so it pays both of the backend's in coins.</summary>
public sealed class OrvaneRewarder : Rewarder
{
    /// <summary>The amount comes from a server, which must never be able to take coins away.</summary>
    public static CommonReward Coins(int amount) => new(ItemType.Currency, CurrencyType.Soft, Math.Max(amount, 0));

    public override void TakeReward(RewardInfo? reward)
    {
        if (reward is null)
            Log.Error("[OrvaneRewarder::TakeReward] Info is null");
        else if (reward.Type is OuterItemType.Soft or OuterItemType.Hard)
            RewardsHelper.AddRewards(Coins(reward.Value));
        else
            Log.Error($"[OrvaneRewarder::TakeReward] Type '{reward.Type}' is not supported");
    }

    protected override string GetSoftRewarsText(in int amount) => RewardsHelper.GetRewardText(Coins(amount));

    protected override string GetHardRewarsText(in int amount) => GetSoftRewarsText(amount);
}
