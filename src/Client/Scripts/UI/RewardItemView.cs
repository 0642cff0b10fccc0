using Client.Data;
using Client.UI.Labels;
using Client.Utils.Helpers;
using Engine.Interface;

namespace Client.UI;

public sealed class RewardItemView(Picture rewardImage, Label rewardLabel) : SceneComponent
{
    private readonly Picture _rewardImage = rewardImage;
    private readonly Label _rewardLabel = rewardLabel;

    /// <summary>Set by <see cref="UpdateView"/>.</summary>
    public IReward Data { get; private set; } = null!;

    public void UpdateView(IReward reward)
    {
        Data = reward;
        _rewardImage.Sprite = RewardsHelper.GetRewardIcon(reward);
        _rewardLabel.SetCount(reward);
    }
}
