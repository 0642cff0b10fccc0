namespace Client.Data;

public interface IReward
{
    ItemType ItemType { get; }

    /// <summary>A car's id, or the number of a <see cref="CurrencyType"/>.</summary>
    int ItemId { get; }

    /// <summary>The amount, for a currency.</summary>
    int ItemsCount { get; }
}
