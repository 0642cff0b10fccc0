using System.Text.Json.Serialization;

namespace Ventrix.News;

/// <summary>A game's settings for news and for the promotion of the maker's web portal.</summary>
public sealed class NewsSettings
{
    [JsonPropertyName("news_show_enter")]
    public int NewsShowEnter { get; set; }

    [JsonPropertyName("fimbo_link")]
    public string? FimboLink { get; set; }

    [JsonPropertyName("fimbo_reward")]
    public int FimboReward { get; set; }

    /// <summary>Hours between portal rewards; 0 or less pays once per device.</summary>
    [JsonPropertyName("fimbo_reward_interval")]
    public int FimboRewardInterval { get; set; }

    /// <summary>Stands for this game in <see cref="LinkType.AppMetric"/> links.</summary>
    [JsonPropertyName("short_name")]
    public string? ShortName { get; set; }

    [JsonPropertyName("fimbo_reward_type")]
    public OuterItemType FimboRewardType { get; set; }

    [JsonPropertyName("fimbo_reward_item_id")]
    public short FimboRewardItemId { get; set; }

    [JsonPropertyName("fimbo_reward_value")]
    public int FimboRewardValue { get; set; }
}
