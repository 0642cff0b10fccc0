/*
 * Checks the car preview in the menu: swapping cars, the effect that goes with a swap, turning the
 * stand by dragging, and the photo scene that steps through the whole catalog. The helper
 * properties search the preview afresh at each use, so they describe the car shown at that moment.
 * Car 1 is the one on show after launch.
 */
using Client.Data.Catalogs;
using Client.Gameplay.Car;
using Client.Gameplay.Vfx.Base;
using Client.Others;
using Content.Scenes;
using Engine.Input;

namespace Tests.Others;

public sealed class CarPreviewTests : IDisposable
{
    private static readonly Vector2 BesideTheCar = new(640, 560);

    private readonly TestGame _game = TestGame.Launch();

    private static CarPreview Preview => CarPreview.Instance;

    /// <summary>
    /// Single throws unless exactly one car is found, so each use also checks that no second car is
    /// showing.
    /// </summary>
    private static SceneObject Shown => Preview.Owner.FindAll<CarRoot>().Single().Owner;

    private static float Yaw => Shown.Rotation.ToAngles().Y;

    private static ParticleEffect Flourish => Preview.Owner.FindAll<ParticleEffect>().Single();

    private static bool IsFlourishing => Flourish.ParticleSystems.Any(emitter => emitter!.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_car_is_made_once_and_comes_back_turned_like_the_one_before_it()
    {
        var first = Shown;
        var second = Preview.UpdatePreview(2);
        // Turned by hand, so that the first car can only reach 40 degrees by taking over the
        // rotation of the second.
        second.Rotation = Rotations.About(Directions.Up, 40);
        Assert.Same(second, Shown);

        Assert.Same(first, Preview.UpdatePreview(1));
        Assert.Same(first, Shown);
        Assert.Equal(40, Yaw, 0.01f);
    }

    [Fact]
    public void Only_another_car_plays_the_effect_which_the_cars_share()
    {
        // Silences whatever is still playing, so that the next checks see only what UpdatePreview
        // starts.
        Flourish.Stop();

        Preview.UpdatePreview(1);
        Assert.False(IsFlourishing);

        Preview.UpdatePreview(2);
        Assert.True(IsFlourishing);
    }

    [Fact]
    public void A_drag_turns_the_stand_half_a_degree_a_pixel_until_it_is_let_go()
    {
        var (before, end) = (Yaw, BesideTheCar + new Vector2(200, 0));
        Drag(BesideTheCar, BesideTheCar + new Vector2(100, 0));
        // Gives the stand time to catch up with the finger: 100 pixels at half a degree each make
        // 50 degrees.
        _game.RunSeconds(2);
        Assert.Equal(before - 50, Yaw, 0.1f);

        // Following the finger to 200 pixels would take the stand to 100 degrees, but the release
        // comes while it is still on its way.
        _game.Send(InputEvent.PointerMove(end));
        _game.Send(InputEvent.PointerButton(end, isDown: false));
        var letGo = Yaw;
        _game.Send(InputEvent.PointerMove(BesideTheCar));
        _game.RunSeconds(1);

        // The stand had moved past 50 degrees but not beyond 70 when it was let go, and it stays
        // there although the pointer moves on.
        Assert.InRange(letGo, before - 70, before - 51);
        Assert.Equal(letGo, Yaw, 0.01f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_leaves_the_stand_alone()
    {
        var before = Yaw;

        Drag(ScreenSearch.Reachable("Shop").ScreenArea.Center, BesideTheCar);
        _game.RunSeconds(1);

        Assert.Equal(before, Yaw, 0.01f);
    }

    [Fact]
    public void The_photo_scene_shows_every_car_in_turn_and_quits()
    {
        _game.App.Stage.Load(MenuScenes.CarPhoto.Name);
        _game.RunUntil(() => _game.Scene == MenuScenes.CarPhoto.Name);
        List<string> shown = [];

        // The limit of 600 frames turns a scene that does not quit into a failed assertion instead
        // of an endless loop.
        while (_game.App.ExitCode is null && shown.Count < 600)
        {
            _game.RunFrames();
            shown.Add(Shown.Name);
        }

        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // set; id 1 is expected as "Car_01 (Preview)".
        Assert.Equal(GameCatalogs.Instance.Cars.Items.Keys.Order().Select(id => $"Car_{id:00} (Preview)"), shown.Distinct());
        Assert.Equal(0, _game.App.ExitCode);
    }

    /// <summary>
    /// Leaves the button down, so a caller that wants the drag to end has to send the release.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        _game.Send(InputEvent.PointerMove(from));
        _game.Send(InputEvent.PointerButton(from, isDown: true));
        _game.Send(InputEvent.PointerMove(to));
    }
}
