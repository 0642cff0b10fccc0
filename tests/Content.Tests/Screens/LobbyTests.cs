/*
 * Checks the lobby from the player's side: which cars are listed and selected, where each button
 * leads, what quits the game, and what a test build adds. Each test launches its own game, acts
 * through named clicks and keys, and then reads the window, the scene, the texts or the user data.
 * Entries turns the car list on the stage into pairs that can be compared in order.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Orvane.Localization;
using Client.UI.Windows.Core;
using Client.UI.Windows.View.Lobby;
using Client.Utils.References;
using Content;
using Content.Tracks;
using Engine.Input;
using static Tests.Screens.Play;

namespace Tests.Screens;

public sealed class LobbyTests
{
    [Fact]
    public void The_list_holds_the_owned_cars_and_its_selection_is_the_car_that_gets_upgraded()
    {
        using var game = TestGame.Launch(coins: 0);
        Assert.Equal([(1, true)], Entries(game));

        game.Click("Shop").Click("Car_03/Buy").Click("Continue").Click("Back");
        // A purchase moves the selection to the new car, which is why car 1 has to be clicked
        // again before the upgrade window can show it.
        Assert.Equal([(1, false), (3, true)], Entries(game));

        game.Click("Car_01");
        Assert.Equal([(1, true), (3, false)], Entries(game));
        Assert.Contains("Pipit", game.Click("Upgrade").Texts());
    }

    [Fact]
    public void A_full_garage_opens_with_the_current_car_in_view()
    {
        using var game = TestGame.Launch();
        foreach (var car in GameCatalogs.Instance.Cars.Items.Keys)
            UserData.Instance.BuyCar(car);
        // The current car is set after the purchases and near the end of the list, so a list that
        // opened at its start would not have it in view.
        UserData.Instance.CurrentCarId.Value = 8;

        // Nothing scrolls between the relaunch and the click, so car 7 can be reached only if the
        // list opened around its neighbour, car 8.
        Assert.Equal(7, game.Relaunch().Click("Car_07").CurrentCar);
    }

    [Theory]
    [InlineData("Negative", 0)]
    [InlineData("Positive", null)]
    [InlineData("Close", null)]
    public void Only_one_answer_to_the_exit_question_quits(string button, int? exitCode)
    {
        using var game = TestGame.Launch().Press(Key.Escape).Click(button);

        // The question closes on every answer, so the window is the lobby in all three cases and
        // only the exit code tells them apart: 0 after quitting, null while the game goes on.
        Assert.Equal((exitCode, WindowType.Lobby), (game.App.ExitCode, game.Window));
    }

    [Theory]
    [InlineData("Shop", WindowType.Shop)]
    [InlineData("AddCoins", WindowType.Shop)]
    [InlineData("Upgrade", WindowType.Upgrade)]
    [InlineData("Daily", WindowType.Daily)]
    [InlineData("Wheel", WindowType.FortuneWheel)]
    [InlineData("Options", WindowType.Options)]
    [InlineData("Back", WindowType.Modal)]
    public void Each_button_opens_a_window_that_covers_the_lobby_until_escape_closes_it(string button, WindowType window)
    {
        // Enter follows the click to show that the key neither closes the opened window nor sets
        // off something else.
        using var game = TestGame.Launch().Click(button).Press(Key.Enter);
        Assert.Equal(window, game.Window);
        // The Race button lies beneath the opened window, and a click that cannot reach its target
        // throws.
        Assert.Throws<InvalidOperationException>(() => game.Click("Race"));

        Assert.Equal(WindowType.Lobby, game.Press(Key.Escape).Window);
    }

    [Fact]
    public void Only_a_test_build_has_the_sandbox_and_the_frame_counters()
    {
        // IsShown and Read take no game, so the release game is disposed before the test build
        // launches and there is only one they can mean.
        using (var release = TestGame.Launch())
        {
            Assert.False(IsShown("Sandbox") || IsShown("FpsCounter"));
            release.Click("Race").WaitFor(WindowType.Hud);
            Assert.False(IsShown("FpsCounter"));
        }

        using var game = TestGame.Launch(settings: new BuildSettings { IsTest = true }).Idle(1);
        Assert.StartsWith("FPS: 060", Read("FpsCounter"));

        game.Click("Sandbox").WaitFor(WindowType.Hud).Press(Key.Escape);
        Assert.Equal(("Sandbox", WindowType.Pause), (game.Scene, game.Window));
        Assert.StartsWith("FPS: 060", Read("FpsCounter"));
        // The sandbox is entered without the parameters a race from the lobby brings, and the
        // pause window logs that it did without them.
        Assert.Contains("[PauseWindow::Init] There is no LobbyParameters", game.Log.Lines);
    }

    /// <param name="races">Before the sandbox: the last race's track is no name for it.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_sandbox_is_named_in_its_pause_window(int races)
    {
        using var game = TestGame.Launch(settings: new BuildSettings { IsTest = true });
        // Each round starts a race, leaves it through the pause window and dismisses the rating,
        // which puts the game back in the lobby.
        for (var race = 0; race < races; race++)
            game.Click("Race").WaitFor(WindowType.Hud).Press(Key.Escape).Click("Leave").WaitFor(WindowType.Rate).Press(Key.Escape);

        game.Click("Sandbox").WaitFor(WindowType.Hud).Press(Key.Escape);
        var names = TrackList.ById.Keys.Select(map => LocalizationController.Get($"map.{map}"));
        Assert.Contains("Sandbox", game.Texts());
        Assert.DoesNotContain(game.Texts(), names.Contains);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Map_03", 3)]
    public void The_maps_window_races_on_the_selected_track(string? entry, int map)
    {
        using var game = TestGame.Launch().Open(WindowType.Maps);
        if (entry is not null)
            game.Click(entry);

        game.Click("Race").WaitFor(WindowType.Hud).Press(Key.Escape);

        // With no entry clicked the window has track 1 selected, which is what the null case
        // expects.
        Assert.Equal(TemplateReferences.Instance.Maps[map].Scene.Name, game.Scene);
        Assert.Contains(LocalizationController.Get($"map.{map}"), game.Texts());
    }

    private static List<(int Car, bool IsSelected)> Entries(TestGame game) =>
        game.App.Stage.FindAll<LobbyItemView>().ConvertAll(entry => (entry.Data.Id, entry.IsSelected));
}
