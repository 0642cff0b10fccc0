using Client.Data;
using Client.Gameplay.Race.Data;
using Client.UI.Windows.Core;
using Client.UI.Windows.View;
using Client.Utils.Helpers;

namespace Client.Gameplay.Car;

/// <summary>The car as the race knows it. It belongs on the object whose collider passes the checkpoints.</summary>
public sealed class CarRaceMember : SceneComponent, IRaceMember
{
    private const int BaseReward = 20;

    private CarType _carType;

    /// <summary>Of six cars, the places pay 120, 60, 40, 20, 20 and 20.</summary>
    public static int GetRewardCountByPlace(int place, int maxPlace) => BaseReward * (maxPlace / place);

    public void Init(CarType carType) => _carType = carType;

    public Vector3 GetMemberPosition() => Owner.Position;

    public Vector3 GetMemberDirection() => Owner.Forward;

    public void CompleteRace(int place, int maxPlace)
    {
        if (_carType != CarType.Player)
            return;

        var reward = new CommonReward(ItemType.Currency, CurrencyType.Soft, GetRewardCountByPlace(place, maxPlace));
        RewardsHelper.AddRewards(reward);
        WindowsController.Instance.Show(WindowType.Result, new ResultParameters(place, maxPlace, [reward]));
    }
}
