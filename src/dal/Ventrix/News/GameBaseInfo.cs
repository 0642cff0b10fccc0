namespace Ventrix.News;

/// <summary>One of the maker's games, as the base info lists it.</summary>
public class GameBaseInfo
{
    public short Game { get; set; }

    /// <summary>When the game's details last changed; a client fetches them again once this has moved forward.</summary>
    public DateTime LastUpdate { get; set; }
}
