using Ventrix.News;

namespace Orvane.UI;

/// <summary>Pays the backend's rewards in a game's own currency. Of several rewards only the first counts.</summary>
public abstract class Rewarder
{
    /// <summary>Whether a reward of its type can be paid. One that cannot must be refused before anything is stored for it.</summary>
    public static bool IsSupported(RewardInfo reward) => reward.Type is OuterItemType.Soft or OuterItemType.Hard;

    public abstract void TakeReward(RewardInfo? reward);

    public void TakeReward(IReadOnlyList<RewardInfo>? rewards)
    {
        if (rewards is [var first, ..])
            TakeReward(first);
    }

    public virtual string GetRewardText(RewardInfo reward)
    {
        switch (reward.Type)
        {
            case OuterItemType.Soft:
                return GetSoftRewarsText(reward.Value);
            case OuterItemType.Hard:
                return GetHardRewarsText(reward.Value);
            default:
                Log.Error($"[Rewarder] GetRewardText rewardInfos.Type:{reward.Type} not support");
                return "";
        }
    }

    public string GetRewardText(IReadOnlyList<RewardInfo>? rewards) => rewards is [{ } first, ..] ? GetRewardText(first) : "";

    protected abstract string GetSoftRewarsText(in int amount);

    protected abstract string GetHardRewarsText(in int amount);
}
