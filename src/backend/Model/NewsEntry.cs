using Ventrix.Core;
using Ventrix.News;

namespace Backend.Model;

/// <summary>Clients cache an item for good, so a changed item needs a new id.</summary>
/// <param name="Reward">Coins for installing the game; 0 for none.</param>
internal sealed record NewsEntry(
    short Id,
    short GameId,
    short Priority,
    int Reward,
    string Link,
    LinkType LinkType,
    string Picture,
    string Icon,
    Translated Note,
    Translated ButtonName)
{
    public NewsBaseInfo ToBaseInfo() => new() { NewsId = Id, GameId = GameId, Priority = Priority };

    public NewsInfo ToInfo(Language language, Func<string, string> linkTo) => new()
    {
        Id = Id,
        GameId = GameId,
        Active = true,
        ActiveButton = true,
        ActivePicture = true,
        Lang = language,
        Type = Reward > 0 ? NewsType.Prize : NewsType.Announcement,
        Note = Note.In(language),
        ButtonName = ButtonName.In(language),
        ButtonLink = Link,
        LinkType = LinkType,
        PictureLink = linkTo(Picture),
        ButtonPictureLink = linkTo(Icon),
        RewardInfo = Reward > 0 ? [new RewardInfo { Type = OuterItemType.Soft, Value = Reward }] : [],
    };
}
