/*
 * Plays one long session with clicks and keys on a game backed by an SQLite save, then launches a
 * second game on the same file and checks that what was earned, bought and set is still there.
 * TurnTheCar and Race check their own outcomes on the way, and the answer to the exit question
 * ends the first session. Both the store and the game of that session are disposed before the
 * second pair opens the file, and only the coin count is carried across in a local.
 */
using Client.Data.User;
using Client.Others;
using Client.UI.Windows.Core;
using Engine.Input;
using Engine.Platform;
using Harness.Racing;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class JourneyTests
{
    /// <summary>By clicks and keys alone, from an empty save file.</summary>
    [Fact]
    public void A_new_player_tries_everything_quits_and_finds_it_all_kept()
    {
        using var folder = new TempFolder();
        int coins;
        using (var save = OpenSave(folder))
        using (var game = TestGame.Launch(store: save))
        {
            TurnTheCar(game);
            game.Click("Daily").Click("Day_1").Click("Continue").Click("Close");
            game.Click("Wheel").Click("Spin").WaitFor(WindowType.Reward).Click("Continue").Click("Back");
            game.Click("Shop").Click("Car_03/Buy").Click("Continue").Click("Back");
            game.Click("Upgrade").Click("TopSpeed/Buy").Click("Back");
            game.Click("Options").Slide("Music", 0.3f).Click("Language").Click("German").Press(Key.Escape).Press(Key.Escape);
            Race(game);
            game.Click("Leave").WaitFor(WindowType.Rate).Click("Rate").Press(Key.Escape).Click("Negative");

            Assert.Equal(0, game.App.ExitCode);
            coins = game.Coins;
        }

        using var sameSave = OpenSave(folder);
        using var again = TestGame.Launch(store: sameSave);
        // Buying car 3 also made it the current one, so the single TopSpeed purchase went to that
        // car and left its level at 2.
        Assert.Equal((coins, 3, 2), (again.Coins, again.CurrentCar, UserData.Instance.Cars[3].VelocityLevel));
        // The German heading shows that the language chosen in the first session was kept.
        Assert.Equal(("Bonus", "Glücksrad|7"), (Read("Daily"), Read("Wheel")));
        Assert.Equal(0.3f, UserOptions.Instance.MusicVolume.Value, 0.01f);
        Assert.True(UserStatistics.Instance.WasRated.Value);
    }

    private static SqliteStore OpenSave(TempFolder folder) => new(folder.PathOf("save.db"), new TestLog(), TimeProvider.System);

    private static void TurnTheCar(TestGame game)
    {
        var (car, middle) = (CarPreview.Instance.UpdatePreview(game.CurrentCar), game.App.Screen.Size / 2);
        var (nose, aside) = (car.Forward, middle + new Vector2(240, 0));

        game.Send(InputEvent.PointerMove(middle), InputEvent.PointerButton(middle, isDown: true));
        game.Send(InputEvent.PointerMove(aside));
        game.Idle(0.5).Send(InputEvent.PointerButton(aside, isDown: false));

        // For unit vectors a dot product under 0.5 means that the drag turned the car by more than
        // 60 degrees.
        Assert.True(Vector3.Dot(nose, car.Forward) < 0.5f);
    }

    private static void Race(TestGame game)
    {
        var coins = game.Click("Race").WaitFor(WindowType.Hud).Coins;
        var race = new TestRace(game).Drive(DrivingStyle.CleanWithNitro, seconds: 10);
        game.Press(Key.Escape).Click("Options").Click("Close").Click("Continue");

        var place = race.DriveToFinish(DrivingStyle.CleanWithNitro);
        game.WaitFor(WindowType.Result);

        // The division is of integers: place 1 earns 120, place 2 earns 60, place 3 earns 40, and
        // places 4 to 6 earn 20 each.
        Assert.Equal(coins + 20 * (6 / place), game.Coins);
        Assert.Contains($"|{place}/6|", Read("Result_1"));
        Assert.Equal(($"Platz|{place}/6", "Runde|2/2"), (Read("Hud_1/Position"), Read("Hud_1/Lap")));
    }
}
