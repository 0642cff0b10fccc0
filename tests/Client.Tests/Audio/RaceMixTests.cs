/*
 * Records what the whole game plays and checks its level, so mixing, sliders and scene changes are
 * tested together. The sliders are dragged with pointer events as a player would, and each
 * recording is judged by its peak.
 */
using Client.Utils.Helpers;
using Engine.Input;
using Harness.Racing;

namespace Tests.Audio;

public sealed class RaceMixTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Six_cars_and_the_music_at_full_volume_do_not_clip()
    {
        _game.Click("Options");
        Slide("Music", to: 1);
        var race = TestRace.Start(_game, carId: 5).WaitForGreen();
        // The recording runs the game itself, so the driver is called from its callback to keep
        // the car racing meanwhile.
        var driver = new ScriptedDriver(race.Player, race.Line, DrivingStyle.CleanWithNitro);

        var heard = Recording.Of(_game, seconds: 20, _ => driver.PressKeys());

        // A sample of 1 is full scale, so 0.95 leaves some headroom. The lower bounds keep a
        // silent or very faint mix from passing.
        Assert.InRange(heard.Peak, 0.4f, 0.95f);
        Assert.InRange(heard.Loudness.X, 0.1f, 0.25f);
    }

    [Fact]
    public void Each_slider_silences_its_own_channel_only()
    {
        TestRace.Start(_game).WaitForGreen();
        _game.Press(Key.Escape).Click("Options");

        // With the music off what remains is the race; with both off the peak must be exactly 0,
        // so nothing bypasses the sliders.
        Slide("Music", to: 0);
        Assert.InRange(Recording.Settled(_game).Peak, 0.05f, 1);

        Slide("Sounds", to: 0);
        Assert.Equal(0, Recording.Settled(_game).Peak);

        Slide("Music", to: 1);
        Assert.InRange(Recording.Settled(_game).Peak, 0.05f, 1);
    }

    [Fact]
    public void The_engines_end_with_the_race_and_the_garage_has_none()
    {
        _game.Click("Options");
        // With the music off, whatever is heard comes from the race, so silence in the lobby
        // proves that the engines have ended.
        Slide("Music", to: 0);
        TestRace.Start(_game).WaitForGreen();
        Assert.InRange(Recording.Settled(_game).Peak, 0.05f, 1);

        GameplayLoadHelper.LoadLobby();
        _game.RunUntil(() => _game.Scene == "Lobby");

        Assert.Equal(0, Recording.Settled(_game).Peak);
    }

    /// <summary>
    /// Drags from the slider's middle to the left edge of the screen for 0 or the right edge for 1,
    /// past either end of the slider. A value in between would be a fraction of the screen's width,
    /// not of the slider's.
    /// </summary>
    private void Slide(string name, float to)
    {
        var middle = ScreenSearch.Reachable(name).ScreenArea.Center;
        var end = middle with { X = to * _game.App.Screen.Size.X };
        _game.Send(InputEvent.PointerMove(middle), InputEvent.PointerButton(middle, isDown: true));
        _game.Send(InputEvent.PointerMove(end), InputEvent.PointerButton(end, isDown: false));
    }
}
