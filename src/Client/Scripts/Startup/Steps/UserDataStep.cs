/*
 * Connects the player's general data, daily rewards, spins and statistics to one storage handler,
 * so steps that read them belong after this one.
 */
using Client.Data.User;
using Orvane.DataHandlers;

namespace Client.Startup.Steps;

/// <summary>Opens the player's saved state.</summary>
public sealed class UserDataStep(int number, IPersistentDataHandler handler) : InstantStep(number)
{
    private readonly IPersistentDataHandler _handler = handler;

    protected override void Run()
    {
        UserData.Instance.Init(_handler);
        UserDaily.Instance.Init(_handler);
        UserSpins.Instance.Init(_handler);
        UserStatistics.Instance.Init(_handler);
    }
}
