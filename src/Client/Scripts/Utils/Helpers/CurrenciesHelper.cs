using System.Globalization;
using Client.Data;
using Client.Data.User;
using Orvane.DataHandlers.PersistentTypes;

namespace Client.Utils.Helpers;

/// <summary>The only way in and out of the player's purse.</summary>
public static class CurrenciesHelper
{
    /// <summary>
    /// Each currency's stored balance, taken from the player's state the first time the purse is used in a run. Were that
    /// state made again later, the purse would keep the balances that it took.
    /// </summary>
    private static Dictionary<CurrencyType, PersistentInt> currencies => App.Shared<Purse>().Balances;

    public static bool TrySpend(CurrencyType type, int amount)
    {
        if (Balance((int)type, nameof(TrySpend)) is not { } balance)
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
    public static bool TryAdd(CurrencyType type, int amount) => TryAdd((int)type, amount);

    /// <param name="currencyId">A reward's item id, which may name no currency at all.</param>
    public static bool TryAdd(int currencyId, int amount)
    {
        if (Balance(currencyId, nameof(TryAdd)) is not { } balance)
            return false;

        balance.Value = int.CreateSaturating((long)balance.Value + amount);
        return true;
    }

    /// <summary>The currency that an id names, if any: an id beyond the enumeration's range names none.</summary>
    public static CurrencyType? Currency(int currencyId) =>
        currencyId is >= byte.MinValue and <= byte.MaxValue ? (CurrencyType)currencyId : null;

    private static PersistentInt? Balance(int currencyId, string operation)
    {
        if (Currency(currencyId) is { } type && currencies.TryGetValue(type, out var balance))
            return balance;

        Log.Error($"[CurrenciesHelper::{operation}] Currency type '{Name(currencyId)}' not defined!");
        return null;
    }

    /// <summary>The member's name, or the number when no member has it.</summary>
    private static string Name(int currencyId) => Currency(currencyId)?.ToString() ?? currencyId.ToString(CultureInfo.InvariantCulture);

    private sealed class Purse
    {
        public Dictionary<CurrencyType, PersistentInt> Balances { get; } = new() { [CurrencyType.Soft] = UserData.Instance.SoftAmount };
    }
}
