/*
 * Grants rewards and supplies the icon and label that show them, choosing by item type in each
 * case. Grants go into the player's stored data, currencies by way of CurrenciesHelper. A new item
 * type needs a branch in all three switches, since each has its own fallback.
 */
using System.Globalization;
using Client.Data;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.Utils.References;

namespace Client.Utils.Helpers;

public static class RewardsHelper
{
    /// <summary>Grants them in order. One of an unknown type is logged and the rest are still granted.</summary>
    public static void AddRewards(params IEnumerable<IReward>? rewards)
    {
        // A null sequence counts as an empty one.
        foreach (var reward in rewards ?? [])
            AddReward(reward);
    }

    /// <summary>
    /// Null when the type is unknown, the id is in no dictionary, or a currency id is outside the
    /// byte range: 300 fails the guard and falls to the last branch.
    /// </summary>
    public static Sprite? GetRewardIcon(IReward reward) => reward.ItemType switch
    {
        ItemType.Currency when CurrenciesHelper.Currency(reward.ItemId) is { } currency =>
            SpriteReferences.Instance.Currencies.GetValueOrDefault(currency),
        ItemType.Car => TemplateReferences.Instance.Cars.GetValueOrDefault(reward.ItemId)?.Icon,
        ItemType.NoAds => SpriteReferences.Instance.NoAds,
        _ => null,
    };

    /// <summary>
    /// An out-of-range currency id becomes None, which has no icon, so only the count is shown.
    /// </summary>
    public static string GetRewardText(IReward reward) => reward.ItemType switch
    {
        ItemType.Currency => string.Create(CultureInfo.InvariantCulture,
            $"{reward.ItemsCount} {TextAtlasHelper.GetCurrencyIcon(CurrenciesHelper.Currency(reward.ItemId) ?? CurrencyType.None)}"),
        ItemType.Car => "Not specified",
        ItemType.NoAds => LocalizationController.Get("ui.remove-ads"),
        _ => "Not defined",
    };

    private static void AddReward(IReward reward)
    {
        switch (reward.ItemType)
        {
            case ItemType.NoAds:
                UserData.Instance.HaveNoAds.Value = true;
                break;
            case ItemType.Car:
                UserData.Instance.BuyCar(reward.ItemId);
                break;
            case ItemType.Currency:
                CurrenciesHelper.TryAdd(reward.ItemId, reward.ItemsCount);
                break;
            default:
                Log.Error($"[RewardsHelper::AddReward] Item type '{reward.ItemType}' not defined!");
                break;
        }
    }
}
