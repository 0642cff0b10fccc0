using Orvane.Extensions;
using Ventrix.News;

namespace Orvane.Sync;

/// <summary>
/// What the backend sends is kept on the device, so it is cut to what the screens can use before it is stored: a save must not grow
/// with whatever a server answers.
/// </summary>
internal static class ReceivedRecords
{
    /// <summary>Games or promotions of one list: the maker has a few dozen games, and the games window shows a page at a time.</summary>
    public const int MostListed = 100;

    /// <summary>In characters: far more than a screen shows of a name, a description or a note, so what is shown stays the same.</summary>
    public const int LongestText = 1_000;

    /// <summary>In characters; a store or picture address is never near as long, and one that is longer is no address to follow.</summary>
    public const int LongestLink = 2_048;

    /// <summary>The first entry of each game, for the first games of the list.</summary>
    public static List<GameBaseInfo> Bounded(List<GameBaseInfo> list) => [.. list.DistinctBy(entry => entry.Game).Take(MostListed)];

    /// <summary>
    /// The promotions that come first by priority, in the list's order: the one chosen is the whole list's choice while fewer than
    /// that many have been rewarded or found installed.
    /// </summary>
    public static List<NewsBaseInfo> Bounded(List<NewsBaseInfo> list) =>
        list.Count <= MostListed
            ? list
            : [.. list.Index().OrderBy(entry => entry.Item.Priority).Take(MostListed).OrderBy(entry => entry.Index)
                .Select(entry => entry.Item)];

    public static GameInfo Bounded(this GameInfo game)
    {
        (game.Name, game.Description) = (game.Name.Shortened(LongestText), game.Description.Shortened(LongestText));
        (game.Link, game.PictureLink) = (Link(game.Link), Link(game.PictureLink));
        return game;
    }

    /// <summary>Only the first reward is ever paid, so only it is kept.</summary>
    public static NewsInfo Bounded(this NewsInfo item)
    {
        (item.ButtonName, item.Note) = (item.ButtonName.Shortened(LongestText), item.Note.Shortened(LongestText));
        (item.Description, item.GameName) = (item.Description.Shortened(LongestText), item.GameName.Shortened(LongestText));
        (item.ButtonLink, item.PictureLink) = (Link(item.ButtonLink), Link(item.PictureLink));
        item.ButtonPictureLink = Link(item.ButtonPictureLink);
        item.RewardInfo = item.RewardInfo?.Take(1).ToList();
        return item;
    }

    private static string? Link(string? link) => link is { Length: > LongestLink } ? null : link;
}
