using Orvane.DataHandlers.PersistentTypes;

namespace Orvane.Startup;

/// <summary>A game's player, as far as the framework needs to know them.</summary>
public interface IUserData
{
    PersistentInt? EnterNumber { get; }

    string[] GetLeaderBoardsField();
}
