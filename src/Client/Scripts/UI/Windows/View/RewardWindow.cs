using Client.Data;
using Client.UI.Buttons;
using Client.UI.Windows.Core;
using Client.Utils.Helpers;

namespace Client.UI.Windows.View;

/// <summary>Shows what the player has just received; showing it grants nothing.</summary>
public sealed class RewardWindow(RewardsContainer container, CommonButton continueButton) : WindowParameterized<RewardParameters>
{
    private readonly RewardsContainer _container = container;
    private readonly CommonButton _continueButton = continueButton;

    /// <summary>How every screen hands out a reward: granted first, shown afterwards.</summary>
    public static void GrantAndShow(IReward reward)
    {
        RewardsHelper.AddRewards([reward]);
        WindowsController.Instance.Show(WindowType.Reward, new RewardParameters([reward]));
    }

    public override void Init()
    {
        base.Init();
        _continueButton.Clicked += Back;
    }

    public override void Show()
    {
        base.Show();
        _container.ShowRewardsDelayed(Parameters.Rewards);
    }
}
