/*
 * A reward built in code; being a record, it compares by value.
 */
namespace Client.Data;

public sealed record CommonReward(ItemType ItemType, int ItemId, int ItemsCount) : IReward
{
    /// <summary>
    /// The currency's number becomes the item id: Soft is stored as 1.
    /// </summary>
    public CommonReward(ItemType itemType, CurrencyType currencyType, int itemsCount)
        : this(itemType, (int)currencyType, itemsCount) { }
}
