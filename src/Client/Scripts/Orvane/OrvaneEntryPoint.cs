/*
 * Gives the framework the game's own user data, config, sync data and ticker; reading the ticker
 * throws while the start-up scene has none.
 */
using Client.Data.User;
using Orvane.Configs;
using Orvane.Startup;
using Orvane.Sync;
using Orvane.Utils;

namespace Client.Orvane;

public sealed class OrvaneEntryPoint : BaseEntryPoint
{
    public override IUserData UserData => new OrvaneData();

    public override ConfigStorageBase Config => EntryPoint.Config;

    public override SyncDataStorage SyncData => EntryPoint.SyncData;

    public override TickerController Ticker =>
        EntryPoint.Ticker ?? throw new InvalidOperationException("The start-up scene has no ticker.");
}
