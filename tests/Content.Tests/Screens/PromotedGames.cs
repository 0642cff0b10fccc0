using Client.Orvane;
using Ventrix.News;

namespace Tests.Screens;

internal static class PromotedGames
{
    /// <summary>Fills the list of the maker's games as a sync would, without icons.</summary>
    public static void List(int count, string description = "")
    {
        var games = (Dictionary<int, GameInfo>)EntryPoint.SyncData.OurGames.Infos;
        for (var id = 1; id <= count; id++)
            games[id] = new GameInfo { Name = $"Game {id}", Description = description, Link = $"https://games.example/{id}" };
    }
}
