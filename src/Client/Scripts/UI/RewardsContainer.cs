using Client.Data;
using Engine.Tweening;
using Orvane.DesignPatterns.Routines;
using Orvane.Extensions;

namespace Client.UI;

/// <summary>Shows rewards that have already been granted.</summary>
public sealed class RewardsContainer(Template<RewardItemView> viewTemplate, SceneObject container) : SceneComponent
{
    private const float FirstDelay = 0.1f;
    private const float ItemDelay = 0.2f;
    private const float GrowSeconds = 0.2f;

    private readonly Template<RewardItemView> _viewTemplate = viewTemplate;
    private readonly SceneObject _container = container;

    /// <summary>Pops the rewards in one after another, in place of any that are still appearing.</summary>
    public void ShowRewardsDelayed(IReadOnlyList<IReward>? rewards)
    {
        ClearRewards();
        if (rewards is not null)
            StartRoutine(PopIn(rewards));
    }

    public void ShowRewardsInstantly(IReadOnlyList<IReward>? rewards)
    {
        ClearRewards();
        foreach (var reward in rewards ?? [])
            CreateReward(reward);
    }

    public void ClearRewards()
    {
        StopAllRoutines();
        _container.DestroyAllChildren();
    }

    public RewardItemView CreateReward(IReward reward)
    {
        var view = _viewTemplate.Create(_container);
        view.UpdateView(reward);
        return view;
    }

    private IEnumerator PopIn(IReadOnlyList<IReward> rewards)
    {
        yield return Yielders.WaitForSeconds(FirstDelay);
        foreach (var reward in rewards)
        {
            yield return Yielders.WaitForSeconds(ItemDelay);
            var item = CreateReward(reward).Owner;
            item.ScaleTo(item.LocalScale, GrowSeconds).Eased(Ease.OutBack);
            item.LocalScale = Vector3.Zero;
        }
    }
}
