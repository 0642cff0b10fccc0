/*
 * Checks touch and tilt steering, swipes for nitro and braking, and their release, both on a bare
 * MobileCarInput and on the player's car in a race. Pointer events go through the launched game,
 * while Run calls the bare input's OnFrame by hand, so a test decides how many frames of steering
 * or braking pass. Swipe plays a whole press, wait, move and release. xUnit builds a new instance
 * for each case, so each has its own game, closed by Dispose.
 */
using Client.Data.Catalogs;
using Client.Data.User;
using Client.Gameplay.Car.Input;
using Client.Utils.Helpers;
using Engine.Input;
using Harness.Racing;

namespace Tests.Gameplay;

public sealed class TouchDrivingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch(device: new TestDevice { IsMobile = true, HasAccelerometer = true });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(300, -1)]
    [InlineData(640, 0)]
    [InlineData(900, 1)]
    public void A_held_finger_steers_to_its_side_and_lets_go_gradually(float x, float steering)
    {
        using var input = new MobileCarInput();
        _game.Send(InputEvent.PointerButton(new Vector2(x, 300), isDown: true));
        Run(input, frames: 60);
        Assert.Equal(steering, input.Horizontal, 0.01f);

        // Four frames after the release half the steering is left, so for x = 300 the value has
        // eased from -1 to about -0.5 instead of jumping to 0.
        _game.Send(InputEvent.PointerButton(new Vector2(x, 300), isDown: false));
        Run(input, frames: 4);
        Assert.Equal(steering / 2, input.Horizontal, 0.05f);
    }

    /// <summary>
    /// The rows sit at the limits: (100, 100) still counts as vertical and (101, 100) does not, 59
    /// is too short, 0.6 seconds is too slow, and 420 ends at y = 720, outside the zone.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.1, true, false)]
    [InlineData(100, 100, 0.1, true, false)]
    [InlineData(101, 100, 0.1, false, false)]
    [InlineData(0, 59, 0.1, false, false)]
    [InlineData(0, 100, 0.6, false, false)]
    [InlineData(0, 420, 0.1, false, false)]
    [InlineData(0, -100, 0.1, false, true)]
    public void Only_a_quick_long_vertical_stroke_inside_its_zone_is_a_swipe(float x, float y, double seconds, bool firesNitro, bool brakes)
    {
        using var input = new MobileCarInput();
        var fired = false;
        input.Nitro += () => fired = true;

        Swipe(new Vector2(x, y), seconds);
        Run(input, frames: 1);

        Assert.Equal((firesNitro, brakes), (fired, input.Vertical < 0));
    }

    [Fact]
    public void Two_brake_swipes_give_one_period_and_a_disposed_input_hears_none()
    {
        var input = new MobileCarInput();
        Swipe(new Vector2(0, -100));
        Swipe(new Vector2(0, -100));
        // Three frames past one braking period at 60 frames a second. Had the second swipe added a
        // period of its own, Vertical would still be negative here.
        Run(input, (int)(GameCatalogs.Instance.InputSettings.Items.BrakingTime * 60) + 3);
        Assert.Equal(1, input.Vertical);

        input.Dispose();
        Swipe(new Vector2(0, -100));
        Run(input, frames: 1);
        Assert.Equal(1, input.Vertical);
    }

    [Theory]
    [InlineData(MobileInputControl.Slopes, 1)]
    [InlineData(MobileInputControl.Touch, -1)]
    public void In_a_race_the_car_drives_off_and_the_option_chooses_between_tilt_and_finger(MobileInputControl option, int side)
    {
        UserOptions.Instance.MobileInputControl.Value = option;
        var car = TestRace.Start(_game).WaitForGreen().Player;
        // Taken before any steering, so that the later heading can be measured against it.
        var right = car.Owner.Right;
        _game.RunSeconds(0.5);

        // The tilt asks for right and the finger for left at the same time, so the side the car
        // turns to tells which one it obeys.
        _game.Send(InputEvent.Acceleration(new Vector3(0.4f, -0.9f, 0)), InputEvent.PointerButton(new Vector2(300, 300), isDown: true));
        _game.RunSeconds(0.4);

        // The dot product is the sine of the turn, so the range allows roughly 9 to 44 degrees
        // towards the expected side.
        Assert.InRange(side * Vector3.Dot(car.Owner.Forward, right), 0.15f, 0.7f);
    }

    [Fact]
    public void A_swipe_fires_the_racing_cars_nitro_and_reaches_no_car_afterwards()
    {
        var car = TestRace.Start(_game).WaitForGreen().Player;
        Swipe(new Vector2(0, 100));
        Assert.True(car.CarNitro.IsActive);

        GameplayLoadHelper.LoadLobby();
        _game.RunUntil(() => !car.Exists);
        Swipe(new Vector2(0, 100));
        // The log covers the whole test, so a second line would mean that the swipe after the race
        // still reached the nitro.
        Assert.Single(_game.Log.Lines, "Nitro enabled");
    }

    private static void Run(MobileCarInput input, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            input.OnFrame();
    }

    private void Swipe(Vector2 stroke, double seconds = 0.1)
    {
        var start = new Vector2(700, 300);
        _game.Send(InputEvent.PointerButton(start, isDown: true));
        _game.RunSeconds(seconds);
        // Move and release are sent together, so the stroke lasts as long as the wait before them.
        _game.Send(InputEvent.PointerMove(start + stroke), InputEvent.PointerButton(start + stroke, isDown: false));
    }
}
