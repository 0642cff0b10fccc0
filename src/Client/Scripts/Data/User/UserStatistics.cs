using Orvane.DataHandlers;
using Orvane.DataHandlers.PersistentTypes;
using Orvane.DesignPatterns.Singletons;

namespace Client.Data.User;

public sealed class UserStatistics : Singleton<UserStatistics>
{
    /// <summary>Whether no earlier run has reached the lobby.</summary>
    public bool FirstEnter { get; private set; }

    /// <summary>The runs that reached the lobby.</summary>
    public PersistentInt AppEnterCount { get; private set; } = null!;

    /// <summary>The races started; the sandbox does not count.</summary>
    public PersistentInt RaceEnterCount { get; private set; } = null!;

    public PersistentBool WasRated { get; private set; } = null!;

    public void Init(IPersistentDataHandler handler)
    {
        AppEnterCount = new PersistentInt("app_enter_count", handler, 0);
        RaceEnterCount = new PersistentInt("race_enter_count", handler, 0);
        WasRated = new PersistentBool("was_rated", handler, false);
        FirstEnter = AppEnterCount.Value == 0;
    }

    public void CountAppEnter() => CountOne(AppEnterCount);

    public void CountRaceEnter() => CountOne(RaceEnterCount);

    /// <summary>A count that has reached the largest value stays there: one more would wrap it round to a negative count.</summary>
    private static void CountOne(PersistentInt counter)
    {
        if (counter.Value < int.MaxValue)
            counter.Value++;
    }
}
