using System.CommandLine;
using Client.Data.User;
using Client.UI.Buttons;
using Engine.Platform;
using Harness;

namespace Bench.Reliability.Killing;

/// <summary>The process that gets killed: day after day it claims the reward and spends it, through the game's own screens.</summary>
internal static class Shopper
{
    public const string Name = "shopper";

    /// <summary>Followed by the number of claims that the game has finished saving.</summary>
    public const string SavedLine = "saved ";

    /// <summary>So that it ends even if nobody is left to kill it.</summary>
    private const int MostDays = 2000;

    public static Command Command()
    {
        var save = new Argument<string>("save");
        var command = new Command(Name) { save };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(save)));
        return command;
    }

    private static void Run(string savePath)
    {
        using var store = new SqliteStore(savePath, new TestLog(), TimeProvider.System);
        using var game = TestGame.Launch(store: store);
        UserDaily.Instance.NextDay.Changed += _ => Ledger.Claims++;
        for (var day = 0; day < MostDays; day++)
        {
            game.Time.AdjustTime(new DateTimeOffset(UserDaily.Instance.NextTime.Value.AddSeconds(1), TimeSpan.Zero));
            game.Click("Daily").Click($"Day_{UserDaily.Instance.NextDay.Value}").ReachLobby();
            Console.WriteLine($"{SavedLine}{Ledger.Claims}");
            TryToBuy(game.Click("Upgrade"));
            TryToBuy(game.Click("Shop"));
        }
    }

    /// <summary>The first offer, which may lie beyond the edge of the screen.</summary>
    private static void TryToBuy(TestGame game)
    {
        ScreenSearch.Shown("Buy").FirstOrDefault()?.Get<CommonButton>().Click();
        game.RunFrames();
        game.ReachLobby();
    }
}
