/*
 * Checks which key events the hub passes on, to whom and in what order, and what it reports as
 * held. Writer turns key events into diary entries, such as game+W for a press and game-W for a
 * release, and AssertDiary compares them and empties the diary. The constructor registers the
 * game's listener first, so its entries come before those of listeners added later.
 */
using Engine.Input;

namespace Tests.Input;

public sealed class InputHubTests : DiaryTests
{
    public InputHubTests() => Hub.Listen(Writer("game"));

    private InputHub Hub => Game.App.Input;

    [Fact]
    public void A_tap_within_one_frame_is_heard_and_key_repeats_are_not()
    {
        // The repeated press of W and the release of S, which was not down, must leave no entry.
        Game.Send(Down(Key.W), Down(Key.W), Up(Key.W), Up(Key.S));

        AssertDiary("game+W game-W");
        Assert.False(Hub.IsDown(Key.W));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_keys()
    {
        Game.Send(Down(Key.W));
        Game.Send(InputEvent.Focus(isFocused: false));

        AssertDiary("game+W game-W");
        Assert.False(Hub.IsDown(Key.W));
    }

    [Fact]
    public void Pointer_moves_add_up_over_one_frame_only()
    {
        // Gives the next frame its starting point: 115 - 100 = 15 and 90 - 100 = -10.
        Game.Send(InputEvent.PointerMove(new Vector2(100, 100)));

        Game.Send(InputEvent.PointerMove(new Vector2(110, 100)), InputEvent.PointerMove(new Vector2(115, 90)));
        Assert.Equal(new Vector2(15, -10), Hub.PointerDelta);

        Game.RunFrames();
        Assert.Equal(Vector2.Zero, Hub.PointerDelta);
    }

    [Fact]
    public void A_reservation_takes_the_presses_and_leaves_the_game_its_releases()
    {
        Game.Send(Down(Key.W), Down(Key.A));
        Hub.Reserve(Writer("holder"));

        Game.Send(Down(Key.Space), Up(Key.A));
        AssertDiary("game+W game+A holder+Space game-A");
        // W is still held but reads as up during the reservation; ending it shows the key as down
        // again without a new press.
        Assert.False(Hub.IsDown(Key.W));

        Hub.EndReservation();
        Assert.True(Hub.IsDown(Key.W));
    }

    [Fact]
    public void A_listener_added_by_an_event_hears_from_the_next_and_a_failing_one_stops_nobody()
    {
        Hub.Listen(Once);
        Hub.Listen(Writer("last"));

        Game.Tap(Key.W);

        // The listener added during the press hears only the release, and "last" still gets the
        // press although Once threw before it.
        AssertDiary("game+W last+W game-W last-W new-W");
        Assert.Single(Game.Log.TakeErrors());

        void Once(InputEvent happened)
        {
            Hub.StopListening(Once);
            Hub.Listen(Writer("new"));
            throw new InvalidOperationException("Broken");
        }
    }

    private static InputEvent Down(Key key) => InputEvent.KeyChange(key, isDown: true);

    private static InputEvent Up(Key key) => InputEvent.KeyChange(key, isDown: false);

    private Action<InputEvent> Writer(string name) => happened =>
    {
        if (happened.Kind == InputKind.Key)
            Diary.Add($"{name}{(happened.IsOn ? '+' : '-')}{happened.Key}");
    };
}
