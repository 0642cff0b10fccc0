using Engine.Interface;
using Orvane.UI;

namespace Client.UI.Labels;

/// <summary>Lends one of the game's labels to the framework.</summary>
public sealed class LabelRewardContainer(Label rewardLabel) : LabelContainerBase
{
    private readonly Label _rewardLabel = rewardLabel;

    public override void SetActive(bool isActive) => _rewardLabel.Owner.IsActive = isActive;

    public override void SetText(string text) => _rewardLabel.Text = text;
}
