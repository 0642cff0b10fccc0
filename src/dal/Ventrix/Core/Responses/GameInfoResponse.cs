using Ventrix.News;

namespace Ventrix.Core;

/// <summary>What a game learns at every start: which games to list, which to promote, and its news settings.</summary>
public sealed class GameInfoResponse : Response
{
    public string? ShortName { get; set; }

    public int Version { get; set; }

    public List<GameBaseInfo>? OurGames { get; set; }

    public List<NewsBaseInfo>? News { get; set; }

    public NewsSettings? Settings { get; set; }
}
