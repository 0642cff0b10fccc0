using Orvane.DataHandlers.PersistentTypes;
using Orvane.Startup;

namespace Client.Data.User;

/// <summary>This game tells the framework nothing about its player: it has no entry counter there and no leader boards.</summary>
public sealed class OrvaneData : IUserData
{
    public PersistentInt? EnterNumber => null;

    public string[] GetLeaderBoardsField() => [];
}
