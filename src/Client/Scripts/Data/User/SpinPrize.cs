/*
 * Copies a reward's three values into a form that can be saved, so that UserSpins can match them
 * against the wheel's sectors at the next start.
 */
using System.Text.Json.Serialization;

namespace Client.Data.User;

/// <summary>A fortune-wheel prize as the save keeps it while it is owed.</summary>
public sealed class SpinPrize : IReward
{
    /// <summary>
    /// Lets the JSON reader create the object before filling it.
    /// </summary>
    public SpinPrize() { }

    public SpinPrize(IReward reward) => (ItemType, ItemId, ItemsCount) = (reward.ItemType, reward.ItemId, reward.ItemsCount);

    [JsonPropertyName("item_type")]
    public ItemType ItemType { get; set; }

    [JsonPropertyName("item_id")]
    public int ItemId { get; set; }

    [JsonPropertyName("items_count")]
    public int ItemsCount { get; set; }

    public bool IsSame(IReward reward) => (reward.ItemType, reward.ItemId, reward.ItemsCount) == (ItemType, ItemId, ItemsCount);
}
