using Ventrix.Core;

namespace Ventrix.News;

/// <summary>A whole news item. Clients cache it by its id for good.</summary>
public sealed class NewsInfo
{
    public short Id { get; set; }

    public bool ActiveButton { get; set; }

    public string? ButtonName { get; set; }

    public string? ButtonLink { get; set; }

    public bool Active { get; set; }

    public bool ActivePicture { get; set; }

    /// <summary>The picture of the news window.</summary>
    public string? PictureLink { get; set; }

    /// <summary>The body text of the news window.</summary>
    public string? Note { get; set; }

    public Language Lang { get; set; }

    public NewsType Type { get; set; }

    public string? Description { get; set; }

    /// <summary>The icon of the lobby's button.</summary>
    public string? ButtonPictureLink { get; set; }

    public int RewardId { get; set; }

    /// <summary>The reward for installing the promoted game; only the first counts.</summary>
    public List<RewardInfo>? RewardInfo { get; set; }

    public short GameId { get; set; }

    public string? GameName { get; set; }

    public LinkType LinkType { get; set; }

    public int Version { get; set; }
}
