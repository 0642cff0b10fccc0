/*
 * Plays whole scenes of the game, from the lobby through races to the prize, and the sandbox as a
 * first scene. Most tests launch a TestGame, start a TestRace in it, drive or move cars, and then
 * compare positions, windows, coins or stored counts. The sandbox tests install the content into a
 * bare TestApp and load the scene themselves, because a launched game begins in the lobby. Games
 * are disposed before another begins, as one left running would disturb the next.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.Car;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Hud;
using Client.Utils.References;
using Content;
using Engine.Input;
using Engine.Platform;
using Harness.Racing;

namespace Tests.Gameplay;

public sealed class RaceSceneTests
{
    /// <summary>
    /// A test class that takes its game into a race in its constructor is never disposed when that fails, and a game left
    /// running would fail every test after it.
    /// </summary>
    [Fact]
    public void A_race_that_cannot_start_ends_its_game_so_that_the_next_one_can_start()
    {
        // Held without a using on purpose: the failed start itself has to end this game, or the
        // launch below could not succeed.
        var game = TestGame.Launch();

        Assert.Throws<KeyNotFoundException>(() => TestRace.Start(game, mapId: 99));

        using var next = TestGame.Launch();
        Assert.Equal("Lobby", next.Scene);
    }

    [Fact]
    public void From_the_lobby_through_the_countdown_to_the_prize()
    {
        using var game = TestGame.Launch(coins: 0);
        var race = new TestRace(game.Click("Race"));
        // Heights are left out of the comparison, so that cars settling on their wheels do not
        // count as having moved.
        var grid = race.Cars.Select(car => car.Owner.Position with { Y = 0 }).ToList();
        Assert.Equal("Car_01 (Player)", race.Player.Owner.Name);
        Assert.Equal(
            GameCatalogs.Instance.BotsParameters.Items.Values.Select(row => row.Multiplier * race.Player.CarParameters.MaxSpeed),
            race.Bots.Select(bot => bot.CarParameters.MaxSpeed));

        // The throttle is held through the countdown, and still no car may leave its place on the
        // grid.
        game.Send(InputEvent.KeyChange(Key.Up, isDown: true));
        game.RunSeconds(4.5);
        Assert.All(race.Cars, (car, slot) => Assert.InRange(Vector3.Distance(grid[slot], car.Owner.Position with { Y = 0 }), 0, 0.05f));

        // Second place pays 20 × (6 ÷ 2).
        Assert.Equal(2, race.DriveToFinish(DrivingStyle.CleanWithNitro));
        Assert.Equal((WindowType.Result, 60, 1), (game.Window, game.Coins, UserStatistics.Instance.RaceEnterCount.Value));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void Only_the_first_race_shows_the_hints_and_they_all_go_away(int earlierRaces, int hints)
    {
        using var game = TestGame.Launch();
        UserStatistics.Instance.RaceEnterCount.Value = earlierRaces;
        TestRace.Start(game).WaitForGreen();
        // A lazy query: it looks at the hints afresh each time it is read, both in the loop and in
        // the last check.
        var shown = HudWindow.Instance.TouchHintView.Owner.Children.Where(hint => hint.IsActive);
        HashSet<SceneObject> seen = [];

        // Samples the hints ten times a second for five seconds and collects them in a set, so
        // hints that appear one after another are counted once each.
        for (var tenth = 0; tenth < 50; tenth++)
        {
            game.RunSeconds(0.1);
            seen.UnionWith(shown);
        }

        Assert.Equal(hints, seen.Count);
        Assert.Empty(shown);
    }

    /// <summary>
    /// One more launch and race must bring the count up to the largest integer and then hold it
    /// there, where plain addition would wrap round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_launch_and_race_counts_stop_at_the_largest_value(int stored, int expected)
    {
        // The counts are stored before the launch, because the launch itself already adds to the
        // first one.
        var store = new MemoryStore();
        store.SetInt("app_enter_count", stored);
        store.SetInt("race_enter_count", stored);

        using var game = TestGame.Launch(store: store);
        TestRace.Start(game);

        Assert.Equal((expected, expected), (store.GetInt("app_enter_count"), store.GetInt("race_enter_count")));
    }

    [Fact]
    public void The_same_seed_gives_the_same_race_and_another_seed_another()
    {
        Assert.Equal(Positions(seed: 7), Positions(seed: 7));
        Assert.NotEqual(Positions(seed: 7), Positions(seed: 8));

        static List<Vector3> Positions(int seed)
        {
            // Disposed on return, so each call plays its 40 seconds in a fresh game that shares
            // nothing with the one before but the seed.
            using var game = TestGame.Launch(seed: seed);
            var race = TestRace.Start(game, mapId: 2, carId: 8).Drive(DrivingStyle.ThrottleOnly, 40);
            return [.. race.Cars.Select(car => car.Owner.Position)];
        }
    }

    /// <summary>
    /// Levels run from 1 to 5 here: a stored 0 must race as 1 and a stored 9 as 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 5)]
    public void A_stored_level_out_of_range_races_as_the_nearest_level(int stored, int level)
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game, level: stored);

        Assert.Equal(GameCatalogs.Instance.Cars.Items[1].Upgrades[level].Velocity, race.Player.CarUpgrades.Velocity);
    }

    [Fact]
    public void A_fallen_car_is_put_back_at_the_players_start_with_its_progress()
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game);
        var (start, bot) = (race.Player.Owner.Position, race.Cars[1]);
        var reached = race.Drive(DrivingStyle.Clean, 10).ProgressOf(bot).ReachedPointId;

        // Drops the bot 3 units below where it is. It must come back at the player's starting
        // place, not its own.
        bot.CarController.RespawnOnPosition(bot.Owner.Position - Directions.Up * 3, Quaternion.Identity);
        game.RunUntil(() => Vector3.Distance(bot.Owner.Position, start) < 0.3f, withinSeconds: 5);

        // Requiring more than zero keeps the comparison meaningful: a bot without progress would
        // pass even if the return wiped it.
        Assert.Equal((true, reached), (reached > 0, race.ProgressOf(bot).ReachedPointId));
    }

    [Fact]
    public void The_respawn_takes_the_nearest_point_of_the_line_that_is_free()
    {
        using var game = TestGame.Launch();
        var race = TestRace.Start(game);
        var (player, point, ahead) = (race.Player, race.Line.PositionAt(0.02f), race.Line.TangentAt(0.02f));
        var respawn = player.Owner.Get<CarRespawnController>();

        // With the line free, the car must land within one unit of the chosen point. Once a rival
        // stands on that point, it must land 2 to 11 units further along.
        Assert.InRange(RespawnBeside(), -1, 1);
        race.Cars[1].CarController.RespawnOnPosition(point, Rotations.Facing(ahead));
        Assert.InRange(RespawnBeside(), 2, 11);

        // Puts the player 5 units to the side and facing backwards, respawns it and returns how
        // far along the line it landed, positive meaning ahead of the point. The dot product above
        // 0.95 means it must face within about 18 degrees of the line's direction.
        float RespawnBeside()
        {
            player.CarController.RespawnOnPosition(point + Vector3.Cross(ahead, Directions.Up) * 5, Rotations.Facing(-ahead));
            game.RunFrames(2);
            respawn.RespawnAlongSpline();
            Assert.True(Vector3.Dot(player.Owner.Forward, ahead) > 0.95f);
            return Vector3.Dot(player.Owner.Position - point, ahead);
        }
    }

    /// <summary>
    /// After nine seconds six cars must be moving faster than 5, with no key or touch sent, and the
    /// race count must still be zero.
    /// </summary>
    [Fact]
    public void The_sandbox_can_be_the_first_scene_and_is_not_counted()
    {
        using var app = new TestApp(device: new TestDevice { IsMobile = true });
        GameContent.Install(new BuildSettings());
        app.App.Stage.Load(SceneReferences.Instance.Sandbox.Name);

        app.RunSeconds(9);

        Assert.Equal(6, app.App.Stage.FindAll<CarController>().Count(car => car.Speed > 5));
        Assert.Equal(0, UserStatistics.Instance.RaceEnterCount.Value);
    }

    /// <summary>
    /// Walks from the sandbox through the lobby's windows into a race. The final count of 1 belongs
    /// to that race alone, since the sandbox adds nothing.
    /// </summary>
    [Fact]
    public void A_sandbox_that_was_the_first_scene_leaves_for_a_lobby_that_works()
    {
        using var app = new TestApp();
        GameContent.Install(new BuildSettings());
        app.App.Stage.Load(SceneReferences.Instance.Sandbox.Name);
        app.RunSeconds(3);

        app.Tap(Key.Escape);
        Click("Leave", settle: 3);
        Assert.Equal(WindowType.Lobby, WindowsController.Instance.CurrentWindow?.Data.Type);
        Click("Wheel");
        Assert.Equal(WindowType.FortuneWheel, WindowsController.Instance.CurrentWindow?.Data.Type);
        Click("Back");
        Click("Daily");
        Assert.Equal(WindowType.Daily, WindowsController.Instance.CurrentWindow?.Data.Type);
        Click("Close");
        Click("Race", settle: 3);
        var window = WindowsController.Instance.CurrentWindow?.Data.Type;
        Assert.Equal((WindowType.Hud, 1), (window, UserStatistics.Instance.RaceEnterCount.Value));

        // Lets the screen settle for half a second before the target is looked up, because its
        // position is taken at that moment. Clicks that change the scene ask for a longer wait
        // afterwards.
        void Click(string path, double settle = 0.5)
        {
            app.RunSeconds(0.5);
            app.ClickAt(ScreenSearch.Reachable(path).ScreenArea.Center);
            app.RunSeconds(settle);
        }
    }
}
