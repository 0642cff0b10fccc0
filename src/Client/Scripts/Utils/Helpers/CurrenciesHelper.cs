using Client.Data;
using Client.Data.User;
using Orvane.DataHandlers.PersistentTypes;

namespace Client.Utils.Helpers;

/// <summary>The only way in and out of the player's purse.</summary>
public static class CurrenciesHelper
{
    public static bool TrySpend(CurrencyType type, int amount)
    {
        if (Balance(type, nameof(TrySpend)) is not { } balance)
            return false;

        if (balance.Value < amount)
        {
            Log.Info($"[CurrenciesHelper::TrySpend] Currency type '{type}' not enough!");
            return false;
        }

        balance.Value = int.CreateSaturating((long)balance.Value - amount);
        return true;
    }

    /// <summary>A balance that would overflow stops at its largest value.</summary>
    public static bool TryAdd(CurrencyType type, int amount)
    {
        if (Balance(type, nameof(TryAdd)) is not { } balance)
            return false;

        balance.Value = int.CreateSaturating((long)balance.Value + amount);
        return true;
    }

    private static PersistentInt? Balance(CurrencyType type, string operation)
    {
        if (type == CurrencyType.Soft)
            return UserData.Instance.SoftAmount;

        Log.Error($"[CurrenciesHelper::{operation}] Currency type '{type}' not defined!");
        return null;
    }
}
