/*
 * Launches the whole game under several build settings and drives two seconds of a race in each,
 * to show that the way from the lobby to a moving car is open.
 */
using Client.UI.Windows.Core;
using Content;
using Engine.Sketching;
using Harness.Racing;
using Ventrix.Core;

namespace Tests.Startup;

public sealed class BuildVariantTests
{
    [Theory]
    [InlineData(Store.IOS)]
    [InlineData(Store.FimboTry)]
    public void Every_storefront_with_catalogs_gets_past_its_interstitial_into_a_race(Store store)
    {
        using var game = TestGame.Launch(settings: new BuildSettings { Store = store });

        game.Click("Lobby_1/Race").WaitFor(WindowType.Hud);
        var race = new TestRace(game).WaitForGreen().Drive(DrivingStyle.Clean, seconds: 2);

        Assert.True(race.Player.CarController.Speed > 1);
    }

    [Fact]
    public void The_development_environment_sketches_a_whole_race_scene_without_a_fault()
    {
        using var game = TestGame.Launch(settings: new BuildSettings { IsDevelopment = true, IsTest = true });

        game.Click("Lobby_1/Sandbox").WaitFor(WindowType.Hud);
        new TestRace(game).WaitForGreen().Drive(DrivingStyle.Clean, seconds: 2);

        // Single fails unless the stage holds exactly one Sketchpad, and its mesh for the current
        // camera shows that it has drawn for that view.
        Assert.NotNull(game.App.Stage.FindAll<Sketchpad>().Single().MeshFor(Camera.Current!));
    }
}
