using Orvane.Configs;
using Orvane.Sync;
using Orvane.Utils;

namespace Orvane.Startup;

/// <summary>The services that the framework needs from a game.</summary>
public abstract class BaseEntryPoint
{
    public abstract IUserData UserData { get; }

    public abstract ConfigStorageBase Config { get; }

    public abstract SyncDataStorage SyncData { get; }

    /// <summary>Hosts the routines that go on across scene changes.</summary>
    public abstract TickerController Ticker { get; }
}
