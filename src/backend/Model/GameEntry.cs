using Ventrix.Core;
using Ventrix.News;

namespace Backend.Model;

/// <param name="LastUpdate">Must be moved forward with every other change, or clients keep what they have cached.</param>
/// <param name="Icon">A file of the pictures folder.</param>
internal sealed record GameEntry(short Id, DateTime LastUpdate, string Link, string Icon, Translated Name, Translated Description)
{
    public GameBaseInfo ToBaseInfo() => new() { Game = Id, LastUpdate = LastUpdate };

    public GameInfo ToInfo(Language language, Func<string, string> linkTo) => new()
    {
        Game = Id,
        LastUpdate = LastUpdate,
        Name = Name.In(language),
        Description = Description.In(language),
        Link = Link,
        PictureLink = linkTo(Icon),
    };
}
