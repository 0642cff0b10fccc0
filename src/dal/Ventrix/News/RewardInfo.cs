/*
 * Pairs a reward's kind and item id with its amount.
 */
namespace Ventrix.News;

public sealed class RewardInfo
{
    public OuterItemType Type { get; set; }

    public short ItemId { get; set; }

    /// <summary>The amount.</summary>
    public int Value { get; set; }
}
